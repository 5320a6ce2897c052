namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>
/// A living fighter's name over its head, which grows with distance so that it stays readable, and near the camera keeps the size on
/// screen that it has where it stops shrinking, rather than filling the view. The letters are drawn a little aside from the head where
/// the name would run over the edge of the screen, or over the name of a fighter nearer the camera, so that every name reads whole.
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

    /// <summary>Where the letters are drawn: their centre and half their size on a plane one metre in front of the camera, and their depth.</summary>
    Footprint? drawn;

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
        drawn = null;
    }

    protected override void EachStep()
    {
        drawn = null;
        nickText.IsEnabled = human is { IsAlive: true } && humanTransform != null && mainCamera != null;
        if (!nickText.IsEnabled)
            return;
        Node.Position = humanTransform!.Position + offset;
        Node.Forward = mainCamera!.Node.Forward;
        nickText.FontSize = FontSize(Vector3.Distance(Node.Position, mainCamera.Node.Position));
        nickText.Nudge = Nudge(mainCamera);
    }

    /// <summary>The height of the letters at a distance from the camera, in metres.</summary>
    float FontSize(float distance)
    {
        var points = Math.Clamp((int)(5f * distance + 5f), minSize, maxSize);
        var smallest = (minSize - 5f) / 5f;
        return points * MetresPerPoint * (distance < smallest ? distance / smallest : 1f);
    }

    /// <summary>How far the letters move from the node: into the screen, and up above the names of nearer fighters that they would cross.</summary>
    Vector3 Nudge(Camera camera)
    {
        var seen = camera.Node.InverseTransformPoint(Node.Position);
        if (seen.Z <= camera.Near)
            return Vector3.Zero;

        var half = new Vector2(lengthInEms / 2 + HalfLineInEms, HalfLineInEms) * nickText.FontSize / seen.Z;
        var edge = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * new Vector2(camera.Aspect, 1);
        var centre = seen.XY / seen.Z;
        centre += new Vector2(IntoView(centre.X, half.X, edge.X), IntoView(centre.Y, half.Y, edge.Y));
        for (var tries = 0; tries < Shown.Count && Shown.Find(other => other.Covers(centre, half, seen.Z)) is { drawn: { } nearer }; tries++)
            centre.Y = nearer.Centre.Y + nearer.Half.Y + half.Y;

        drawn = new(centre, half, seen.Z);
        var (right, up) = (camera.Node.Right, camera.Node.Up);
        var moved = centre - seen.XY / seen.Z;
        return (right * moved.X + up * moved.Y) * seen.Z;
    }

    /// <summary>The shift that brings a span that runs over either edge back inside, by no more than its half, so that it still leaves the screen with its fighter.</summary>
    static float IntoView(float centre, float half, float edge)
    {
        var shift = centre + half > edge ? edge - centre - half : centre - half < -edge ? -edge - centre + half : 0f;
        return Math.Clamp(shift, -half, half);
    }

    bool Covers(Vector2 centre, Vector2 half, float depth) =>
        drawn is { } mine && mine.Depth < depth
        && MathF.Abs(mine.Centre.X - centre.X) < mine.Half.X + half.X && MathF.Abs(mine.Centre.Y - centre.Y) < mine.Half.Y + half.Y - 1e-5f;

    readonly record struct Footprint(Vector2 Centre, Vector2 Half, float Depth);
}
