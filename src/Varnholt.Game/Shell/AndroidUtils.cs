namespace Varnholt.Game.Shell;

// Placeholder: the toast is only logged.
public static class AndroidUtils
{
    public static void ShowToast(string textToast) => Log.Info(textToast);
}
