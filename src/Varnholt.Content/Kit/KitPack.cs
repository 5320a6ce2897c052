namespace Varnholt.Content.Kit;

/// <summary>
/// Serves every file of <c>assets/icons</c> as <c>Icons/name</c>, and the cards and buttons that game code swaps as <c>Kit/...</c>.
/// </summary>
sealed class KitPack : IContentPack
{
    public void Register()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Resources.AssetFolder, "icons"), "*.svg"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Resources.Register<Sprite>($"Icons/{name}", () => VectorSprite.FromSvg(name, File.ReadAllText(file)));
        }
        foreach (var rarity in Enum.GetValues<Rarities>())
            Resources.Register($"Kit/Card/{rarity}", () => Skin.Card(rarity));
        foreach (var tone in Enum.GetValues<Tone>())
            Resources.Register($"Kit/Button/{tone}", () => Skin.Button(tone));
    }
}
