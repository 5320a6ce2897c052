using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>The first frames that a new profile's first fight draws, from the frame in which its fighters enter on.</summary>
sealed class EnteringShots : IGallery
{
    const int Frames = 4;

    public IEnumerable<Shot> Shots => [new("fighters-entering", Entering)];

    static void Entering(Studio studio)
    {
        var sheet = studio.Sheet(Frames, 320, 420);
        studio.StartGame();
        studio.WaitUntil(() => PlayerFighter.Body != null, 90, "the first fight's fighters");
        for (var frame = 0; frame < Frames; frame++, studio.RunFrames())
        {
            foreach (var fighter in Stage.FindAll<HumanAdapter>().Take(2))
                sheet.Add($"frame {frame}: {(fighter.HumanRpgObject.ControlledByPlayer ? "player" : "rival")}", fighter.Node, new(fighter.Node.EulerAngles.Y + 30, 8));
        }
    }
}
