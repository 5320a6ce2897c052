/*
 * Puts together the node tree that gives a fight its sparks, blood, sounds, outlines, crowd and
 * music. Build makes the root and hands each controller the nodes or clips it works with, while
 * Sound, Crowd, Band and Arrow build the pieces. Marked colours both the outline and the arrow, so
 * a change there alters the two together.
 */
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Content.Screens;
using Varnholt.Content.Sounds;
using Varnholt.Game.Combat.Fighters.Effects;

namespace Varnholt.Content.Effects;

/// <summary>All that makes a fight seen and heard, as one root for an arena's scene.</summary>
public static class CombatEffects
{
    /// <summary>The colour of the outline and the arrows that mark enemies.</summary>
    public static readonly Color Marked = Color.Hex(0xFF4A32);

    /// <summary>
    /// Each steel clip gets a spark burst of its own with the sound inside it; even takes throw 16
    /// sparks and odd ones 26.
    /// </summary>
    public static Node Build() => new Node("Combat effects").With(
        new EffectsController
        {
            _sparks = [.. Sfx.BlockOnSteel.Select((clip, take) => Bursts.Sparks(take % 2 == 0 ? 16 : 26).With(Sound(clip)))],
            bloodSmall = [Blood.Burst(size: 1)],
            bloodMedium = [Blood.Burst(size: 2)],
            bloodLarge = [Blood.Burst(size: 3)],
            soundHit = Sounds(Sfx.Hit),
            trailMeeleWeapon = new Node("Trail").Add(new TrailRenderer { Time = 0, FollowsBlade = true, StartWidth = 0.5f }),
        },
        new BloodUVPaintController { _decals = Blood.Wounds },
        new TargetOutlineController { outlineColor = Marked, targetArrowPrefab = Arrow() },
        new OutlineMeshLoader(),
        new Node("Murmur").With(new AudioSource { Clip = Sfx.Murmur, Loops = true, PlaysWhenEnabled = true }),
        Crowd(),
        Band());

    /// <summary>The camera hangs four metres behind the player, whose own blows should sound at full strength.</summary>
    static Node[] Sounds(AudioClip[] takes) => Array.ConvertAll(takes, Sound);

    /// <summary>
    /// MinDistance has to stay above the four metres between camera and player.
    /// </summary>
    static Node Sound(AudioClip clip) => new Node("Sound").With(
        new AudioSource { Clip = clip, PlaysWhenEnabled = true, IsPositioned = true, MinDistance = 6, MaxDistance = 36 },
        new DestrotroyTime { _time = 1.2f });

    static Node Crowd() => new Node("Crowd") { Layer = Layers.IgnoreRays }.With(
        new AudioSource { Volume = 0.7f }, new SphereCollider { Radius = 2, IsTrigger = true }, new FansController { _clips = Sfx.Cheers });

    static Node Band()
    {
        // The same zone is both a component of the node and the controller's default, so it needs
        // a variable.
        var zone = new MusicZone { _musicTracks = Music.Fights };
        return new Node("Music").With(zone, new AudioSource { Group = AudioGroup.Music, Loops = true, Volume = 0.8f },
            new MusicByZoneController { _defaultZone = zone });
    }

    /// <summary>
    /// The outline's first point is the tip, at the origin with the rest above it, so the offset
    /// places the tip itself.
    /// </summary>
    static TargetArrow Arrow() => new Node("Target arrow").With(new MeshRenderer
    {
        Mesh = Shapes.Extrude([new(0, 0), new(0.085f, 0.13f), new(0, 0.095f), new(-0.085f, 0.13f)], 0.01f).ToMesh("Arrow"),
        Material = new("Arrow") { Color = Marked, IsUnlit = true },
        CastsShadow = false,
    }).Add(new TargetArrow { offset = Vector3.Up * 2.08f, animationMove = Vector3.Down * 0.06f, animationTime = 0.8f });
}
