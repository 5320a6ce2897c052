namespace Varnholt.Game.Shell;

// Placeholder: the comparison and the prompt.
public static class NewVersionGame
{
    public static void CurrentVersionGame(string actualVersion)
    {
    }
}
