namespace Varnholt.Game.Data.Appearance;

/// <summary>The colours that a nickname can have; position 0 is the default.</summary>
public sealed class NicknamePrefabAsset : ArtAsset<NicknamePrefabAsset>
{
    public Gradient gradient = new();

    public static Gradient Gradient => Instance.gradient;

    public static Color GetColorName() => PlayerDataManager.GetCurrentAccount().IsAdmin ? Color.Red : Color.White;
}
