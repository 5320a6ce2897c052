using Varnholt.Content.Animations;
using Varnholt.Game.Ui.Menu.Characters;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The fighter that the selection's stand would show: the account's own, stood only to be looked at.</summary>
sealed class SelectionFighterShot : IGallery
{
    public IEnumerable<Shot> Shots => [new("selection-fighter", Show)];

    static void Show(Studio studio)
    {
        studio.StartInMenu();
        var stand = Stage.Create("Stand").Add(new SpawnForSelectCharacter { typeSelectedCharacter = TypeSelectedCharacter.Common, animatorController = FighterGraph.Menu });
        studio.Run(1.5f);
        var sheet = studio.Sheet(2, 480, 760);
        sheet.Add(nameof(SpawnForSelectCharacter), stand.Character!, Framing.Front);
        sheet.Add("side", stand.Character!, Framing.Side);
    }
}
