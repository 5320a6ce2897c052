/*
 * Watches two animator floats and sounds a footfall when either crosses zero in its own direction.
 * The clip is drawn at random from the set that the cached ground and armour select. A ray
 * refreshes the ground once a second from the start, while the armour is weighed a single time
 * shortly after it, so a later change of armour needs another call of UpdateArmorType.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;
using static Varnholt.Game.Shell.Sound.AudioEffectsTypes;

namespace Varnholt.Game.Shell.Sound.Combat;

/// <summary>How much a fighter's armour clanks.</summary>
public enum ArmorType { Light, Heavy }

/// <summary>Sounds a fighter's steps, by the ground it is on and the weight of its armour.</summary>
public sealed class FootstepsSoundEffect : Component
{
    public const string FootstepLParameterName = "FootstepL";
    public const string FootstepRParameterName = "FootstepR";

    const float HeardWithin = 10f;

    static readonly int footstepLParameterHash = Animator.Id(FootstepLParameterName);
    static readonly int footstepRParameterHash = Animator.Id(FootstepRParameterName);

    public float heavyArmorWeight = 10f;
    public Animator animator = null!;

    GroundType currentGroundType = GroundType.Rock;
    ArmorType currentArmorType;
    float lastLeftFootValue;
    float lastRightFootValue;

    public AudioEffectsTypes StepType => currentGroundType switch
    {
        GroundType.Sand => ByArmor(FootstepSandLightMetal, FootstepSandHeavyMetal),
        GroundType.Wood => ByArmor(FootstepWoodLightMetal, FootStepWoodHeavyMetal),
        GroundType.Rock => ByArmor(FootStepRockLightMetal, FootStepRockHeavyMetal),
        _ => throw new ArgumentOutOfRangeException(nameof(GroundAreaType.groundType)),
    };

    public void PlayStepSound() => AudioSystem.AudioPlayer?.PlayAudioClip3D(AudioEffectAsset.GetRandom(StepType), Node.Position, HeardWithin);

    /// <summary>
    /// The ray starts one unit above the node, so that it does not begin inside the ground, and
    /// reaches nine units below it. A miss, or a surface without a GroundAreaType, counts as sand.
    /// </summary>
    public void UpdateGroundType() => currentGroundType =
        PhysicsWorld.Raycast(Node.Position + Vector3.Up, -Vector3.Up, out var hit, 10f, Layers.Mask(Layers.GroundType)) && hit.Node.Get<GroundAreaType>() is { } area
            ? area.GroundType
            : GroundType.Sand;

    public void UpdateArmorType()
    {
        var armor = InteractiveObject.Get(Node)?.FindInteraction<HoldInteraction>(hold => hold.TakingType == TakingTypes.onBody)?.Item;
        // With no armour, or no record of it, the mass is null, the comparison is false and the
        // result is Light. At the default limit a mass of 10 is still Light and 10.5 is Heavy.
        currentArmorType = RPGGOTransformsManager.GetRPGGO(armor?.ObjTransform)?.Mass > heavyArmorWeight ? ArmorType.Heavy : ArmorType.Light;
    }

    protected override void WhenStarted()
    {
        CallEvery(0f, 1f, UpdateGroundType);
        CallAfter(0.3f, UpdateArmorType);
    }

    protected override void EachStep()
    {
        var (left, right) = (animator.GetFloat(footstepLParameterHash), animator.GetFloat(footstepRParameterHash));
        // The left foot sounds on a fall through zero, say 0.2 to -0.1, and the right foot on a
        // rise, say -0.1 to 0.2.
        if (lastLeftFootValue > 0f && left < 0f)
            PlayStepSound();
        if (lastRightFootValue < 0f && right > 0f)
            PlayStepSound();
        (lastLeftFootValue, lastRightFootValue) = (left, right);
    }

    AudioEffectsTypes ByArmor(AudioEffectsTypes light, AudioEffectsTypes heavy) => currentArmorType == ArmorType.Heavy ? heavy : light;
}
