namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>
/// A living fighter's name over its head, which grows with distance so that it stays readable, and near the camera keeps the size on
/// screen that it has where it stops shrinking, rather than filling the view.
/// </summary>
public sealed class NickNameOverHead : Component
{
    const float MetresPerPoint = 0.005f;

    public Vector3 offset;
    public WorldText nickText = null!;
    public int minSize;
    public int maxSize;

    Camera? mainCamera;
    HumanCharacter? human;
    Node? humanTransform;

    public void Init(HumanCharacter human, Node humTransform)
    {
        (this.human, humanTransform, mainCamera) = (human, humTransform, Camera.Main);
        nickText.Text = human.Name ?? "";
        EachStep();
    }

    protected override void EachStep()
    {
        nickText.IsEnabled = human is { IsAlive: true } && humanTransform != null && mainCamera != null;
        if (!nickText.IsEnabled)
            return;
        Node.Position = humanTransform!.Position + offset;
        Node.Forward = mainCamera!.Node.Forward;
        nickText.FontSize = FontSize(Vector3.Distance(Node.Position, mainCamera.Node.Position));
    }

    /// <summary>The height of the letters at a distance from the camera, in metres.</summary>
    float FontSize(float distance)
    {
        var points = Math.Clamp((int)(5f * distance + 5f), minSize, maxSize);
        var smallest = (minSize - 5f) / 5f;
        return points * MetresPerPoint * (distance < smallest ? distance / smallest : 1f);
    }
}
