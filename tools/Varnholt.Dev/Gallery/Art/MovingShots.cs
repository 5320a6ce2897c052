using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>
/// The player's own fighter in an arena, on the keys: setting off and stopping, turning round to a foe who steps behind him, and running
/// with his guard up; then the foe coming on by himself. Each picture shows the fighter from a fixed side of the arena, and is labelled
/// with his pace and how far he has turned.
/// </summary>
sealed class MovingShots : IGallery
{
    static readonly Vector2 OnTheScene = new(640, 400);

    public IEnumerable<Shot> Shots => [new("fighters-moving", Moving)];

    static Node Body => TPCStaticActionListner.TpcTransform!;

    static Node Foe => PlayerFighter.Target!;

    static void Moving(Studio studio)
    {
        studio.StartInMenu(Accounts.MidGame);
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 1);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena3, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        studio.WaitForFight();
        studio.WaitUntil(() => PlayerFighter.Target != null);
        Foe.Require<HumanAdapter>().ClearAi();
        var sheet = studio.Sheet(5, 300, 360);

        StandApart(studio, 9f);
        studio.Hold(Key.W);
        Film(studio, sheet, "setting off", 0.1f, 0.2f, 0.3f, 0.5f, 0.8f);
        studio.Release(Key.W);
        Film(studio, sheet, "stopping", 0.1f, 0.2f, 0.3f, 0.5f, 0.8f);

        StandApart(studio, 4f);
        Foe.SetPose(Body.Position + Body.Rotation * new Vector3(2f, 0f, -3f), Body.Rotation);
        Film(studio, sheet, "turning to a foe behind", 0.15f, 0.3f, 0.45f, 0.6f, 1f);

        StandApart(studio, 9f);
        studio.MovePointer(OnTheScene);
        studio.Hold(MouseButton.Right);
        Film(studio, sheet, "guard up", 0.3f, 1f);
        studio.Hold(Key.W);
        Film(studio, sheet, "running with the guard up", 0.2f, 0.5f, 1f);
        studio.Release(Key.W);
        studio.Release(MouseButton.Right);

        StandApart(studio, 9f);
        Foe.Require<HumanAdapter>().InitAi();
        Film(studio, sheet, "the foe coming on", Foe, 1f, 2.5f, 3.5f, 4.5f, 5.5f);
    }

    /// <summary>Stands the fighter in the middle, facing the foe this far away.</summary>
    static void StandApart(Studio studio, float distance)
    {
        Body.SetPose(Vector3.Zero, Quaternion.Identity);
        Foe.SetPose(Vector3.Forward * distance, Quaternion.Look(Vector3.Back));
        studio.Run(1.5f);
    }

    /// <summary>A picture at each of these seconds from now, with the pace and the turn since now.</summary>
    static void Film(Studio studio, ContactSheet sheet, string what, params float[] seconds) => Film(studio, sheet, what, Body, seconds);

    static void Film(Studio studio, ContactSheet sheet, string what, Node fighter, params float[] seconds)
    {
        var (start, heading) = (Clock.Time, Heading(fighter));
        foreach (var at in seconds)
        {
            studio.WaitUntil(() => Clock.Time - start >= at);
            var pace = fighter.Require<RigidBody>().Velocity.Flat.Length();
            var around = fighter.Position + Vector3.Up * 1.05f;
            var view = new Framing(60, 8) { Focus = new Bounds(around - new Vector3(0.9f, 1.1f, 0.9f), around + new Vector3(0.9f, 1.1f, 0.9f)) };
            sheet.Add($"{what}, {at:0.0#} s: {pace:0.0} m/s, {Scalar.DeltaAngle(heading, Heading(fighter)):0} degrees", fighter, view);
        }
    }

    static float Heading(Node fighter) => MathF.Atan2(fighter.Forward.X, fighter.Forward.Z) * 180f / MathF.PI;
}
