using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>
/// A living fighter's name over its head, which grows with distance so that it stays readable, and near the camera keeps the size on
/// screen that it has where it stops shrinking, rather than filling the view. Where names would cover each other
/// on screen, only the nearest fighter's shows; once the fight is decided, none does.
/// </summary>
public sealed class NickNameOverHead : Component
{
    const float MetresPerPoint = 0.005f;

    /// <summary>Half the height of a line, and the outline and a little air on either side of it, in ems.</summary>
    const float HalfLineInEms = 0.6f;

    static readonly List<NickNameOverHead> Shown = [];

    public Vector3 offset;
    public WorldText nickText = null!;
    public int minSize;
    public int maxSize;

    Camera? mainCamera;
    HumanCharacter? human;
    Node? humanTransform;
    float lengthInEms;

    /// <summary>Where the name is on the screen: its centre and half its size on a plane one metre in front of the camera, and its depth.</summary>
    (Vector2 Centre, Vector2 Half, float Depth)? footprint;

    public void Init(HumanCharacter human, Node humTransform)
    {
        (this.human, humanTransform, mainCamera) = (human, humTransform, Camera.Main);
        nickText.Text = human.Name ?? "";
        lengthInEms = nickText.LengthInEms;
        EachStep();
    }

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled()
    {
        Shown.Remove(this);
        footprint = null;
    }

    protected override void EachStep()
    {
        footprint = null;
        nickText.IsEnabled = human is { IsAlive: true } && humanTransform != null && mainCamera != null && !IsFightOver;
        if (!nickText.IsEnabled)
            return;
        Node.Position = humanTransform!.Position + offset;
        Node.Forward = mainCamera!.Node.Forward;
        nickText.FontSize = FontSize(Vector3.Distance(Node.Position, mainCamera.Node.Position));
        footprint = Footprint(mainCamera.Node.InverseTransformPoint(Node.Position));
        nickText.IsEnabled = !Shown.Exists(other => other != this && other.Hides(this));
    }

    /// <summary>The height of the letters at a distance from the camera, in metres.</summary>
    float FontSize(float distance)
    {
        var points = Math.Clamp((int)(5f * distance + 5f), minSize, maxSize);
        var smallest = (minSize - 5f) / 5f;
        return points * MetresPerPoint * (distance < smallest ? distance / smallest : 1f);
    }

    static bool IsFightOver => GameEndController.Instance is { IsGameEnded: true };

    (Vector2, Vector2, float)? Footprint(Vector3 seen) => seen.Z <= 0f
        ? null
        : (seen.XY / seen.Z, new Vector2(lengthInEms / 2 + HalfLineInEms, HalfLineInEms) * nickText.FontSize / seen.Z, seen.Z);

    bool Hides(NickNameOverHead other) =>
        footprint is (var centre, var half, var depth) && other.footprint is (var otherCentre, var otherHalf, var otherDepth) && depth < otherDepth
        && MathF.Abs(centre.X - otherCentre.X) < half.X + otherHalf.X && MathF.Abs(centre.Y - otherCentre.Y) < half.Y + otherHalf.Y;
}
