namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>A living fighter's name over its head, facing the camera, which grows with distance so that it stays readable.</summary>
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
        nickText.FontSize = FontSize(Vector3.Distance(Node.Position, mainCamera.Node.Position)) * MetresPerPoint;
    }

    /// <summary>The size of the letters at a distance from the camera, in points.</summary>
    int FontSize(float distance) => Math.Clamp((int)(5f * distance + 5f), minSize, maxSize);
}
