namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>The portraits that players choose from; an icon id is an index here.</summary>
public sealed class PlayerIconAsset : Asset
{
    public const string Path = "PlayerIconAsset";

    public Sprite[] icons = [];

    public static PlayerIconAsset Instance => field ??= Resources.Load<PlayerIconAsset>(Path) ?? new();

    public static Sprite[] GetAllIcons() => Instance.icons;

    public static Sprite? GetIcon(int iconId) => Instance.icons.ElementAtOrDefault(iconId);
}
