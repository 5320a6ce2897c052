/*
 * Records each sound as it starts, with its distance from the listener, while a locked archer
 * walks across the pit's centre and then shoots. The walk must yield steps on both sand and wood,
 * and the shot a bow sound, each from a source placed within reach of the ear. DistanceToListener
 * turns a missing or wrongly set up source into an infinite distance, so one comparison checks
 * both placement and range.
 */
using Varnholt.Content.Sounds;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>What a fighter's steps and bow sound like: sand and the pit's wooden trapdoor differ, and both are heard only close by.</summary>
sealed class FootstepsJourney : Journey
{
    /// <summary>
    /// Serves twice: as the exact maximum distance that a source must have been given, and as the
    /// bound on how far off it may start.
    /// </summary>
    const float Reach = 10;

    public override string Name => "footsteps";

    public override IReadOnlyList<Action<Player>> Launches => [WalksOverTheTrapdoorAndShoots];

    static Human Me => PlayerFighter.Body!;

    static void WalksOverTheTrapdoorAndShoots(Player player)
    {
        player.StartInMenu(MeleeJourney.TakeBow);
        var heard = new List<(string Clip, float Distance)>();
        // The distance is taken at the start of the sound, while the source still holds the clip
        // and before the fighter moves on.
        Mixer.Current.Started.Add(clip => heard.Add((clip.Name, DistanceToListener(clip))));
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 1);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena2, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        player.WaitForFight();
        player.WaitUntil(() => PlayerFighter.Target != null);
        // Without its AI the foe stays put, so holding W with the lock on leads straight over the
        // centre.
        RPGGOTransformsManager.GetTransform(PlayerFighter.TargetRecord!)!.Require<HumanAdapter>().ClearAi();
        player.Run(1.5f);

        // The teams stand on either side of the trapdoor at the centre.
        heard.Clear();
        // Starting below -3 and ending above 2.5 guarantees that the walk spans the centre, where
        // the wood is.
        player.Expect(Me.ObjTransform.Position.Z < -3, $"to start on the sand before the trapdoor, not at {Me.ObjTransform.Position}");
        player.Hold(Key.W);
        player.WaitUntil(() => Me.ObjTransform.Position.Z > 2.5f, 15, "the walk across the pit's centre");
        player.Release(Key.W);
        var steps = heard.Where(sound => IsStep(sound.Clip, GroundType.Sand) || IsStep(sound.Clip, GroundType.Wood)).ToList();
        player.Expect(steps.Exists(step => IsStep(step.Clip, GroundType.Sand)) && steps.Exists(step => IsStep(step.Clip, GroundType.Wood)),
            $"steps on both sand and wood, not only {string.Join(", ", steps.Select(step => step.Clip).Distinct())}");
        // This would pass on an empty list, but the expectation above has already demanded steps.
        player.Expect(steps.TrueForAll(step => step.Distance < Reach), "each step to be placed at the fighter, within earshot");

        // Drops the walk's sounds, so that only the shot can satisfy the last check.
        heard.Clear();
        player.Run(0.5f);
        player.WaitUntil(() => PlayerFighter.CanAttack);
        player.Hold(MouseButton.Left);
        player.WaitUntil(() => PlayerFighter.Draw is { ReadyToShoot: true }, 4, "a drawn bow");
        player.Release(MouseButton.Left);
        player.Run(0.5f);
        player.Expect(heard.Exists(sound => Sfx.BowShot.Any(take => take.Name == sound.Clip) && sound.Distance < Reach), "the bow's twang, close by");
    }

    /// <summary>
    /// Accepts the takes for light and heavy armour alike, so the outcome does not hang on what the
    /// fighter wears.
    /// </summary>
    static bool IsStep(string clip, GroundType ground) =>
        Sfx.Footsteps(ground, inHeavyArmour: false).Concat(Sfx.Footsteps(ground, inHeavyArmour: true)).Any(take => take.Name == clip);

    /// <summary>How far from the ear a sound that has just started sounds; a positioned one falls silent at the reach that it was given.</summary>
    static float DistanceToListener(AudioClip clip)
    {
        var ear = Stage.Find<AudioListener>()!.Node.Position;
        // Takes the nearest match when several sources play the clip; with none the result is
        // infinity, which fails every check against the reach.
        return Stage.FindAll<AudioSource>().Where(source => source.Clip == clip && source.IsPositioned && source.MaxDistance == Reach)
            .Select(source => Vector3.Distance(source.Node.Position, ear)).DefaultIfEmpty(float.PositiveInfinity).Min();
    }
}
