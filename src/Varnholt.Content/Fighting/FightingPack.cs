using Varnholt.Content.Equipment;

namespace Varnholt.Content.Fighting;

/// <summary>Serves the fighters, what they fight with, and the camera that follows them.</summary>
sealed class FightingPack : IContentPack
{
    public void Register()
    {
        Resources.Register(FighterTemplates.HumanPath, FighterTemplates.Human);
        Resources.Register(FighterTemplates.BeastPath, FighterTemplates.Beast);
        Resources.Register(BattleCamera.Path, BattleCamera.Build);
        LookTemplates.Register();
        foreach (var model in ItemModels.All)
            Resources.Register(ItemTemplates.PathOf(model.Name), () => ItemTemplates.Build(model));
    }
}
