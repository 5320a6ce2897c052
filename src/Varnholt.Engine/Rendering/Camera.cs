using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>What fills a camera's view where nothing is drawn. With <see cref="None"/>, canvases behind the scene show through.</summary>
public enum CameraBackground { Sky, Color, None }

/// <summary>Looks along its node's forward axis. Screen and viewport points have their origin at the bottom left and their depth in z.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is drawn first.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.Count > 0 ? RenderScene.Current.Cameras[0] : null;

    /// <summary>The running cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => RenderScene.Current.Cameras;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Gives what comes very near no more detail than the quality level asks for, so that a scrum at the lens costs no frames.</summary>
    public bool SkipsCloseUps { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The share of the screen that it draws to.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Higher orders are drawn later. It is read when the camera is enabled.</summary>
    public int Order { get; set; }

    /// <summary>A bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    public Rect PixelRect => new(Viewport.Min * App.ScreenSize, Viewport.Size * App.ScreenSize);
    public float Aspect => PixelRect.IsEmpty ? 1 : PixelRect.Width / PixelRect.Height;

    /// <summary>What it shows this frame, from its pose between physics steps.</summary>
    public View View
    {
        get
        {
            Matrix4x4.Decompose(Node.DrawnMatrix, out _, out var rotation, out var position);
            return new(position, rotation, FieldOfView, Aspect, Near, Far) { SkipsCloseUps = SkipsCloseUps };
        }
    }

    Vector2 HalfSizeAtOneMetre => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.InverseTransformDirection(point - Node.Position);
        var flat = local.Z == 0 ? Vector2.Zero : local.XY / (HalfSizeAtOneMetre * local.Z);
        return (flat / 2 + Vector2.Half).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.TransformDirection(((point.XY * 2 - Vector2.One) * HalfSizeAtOneMetre).WithZ(1) * point.Z);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return (PixelRect.Min + viewport.XY * PixelRect.Size).WithZ(viewport.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(((point.XY - PixelRect.Min) / PixelRect.Size).WithZ(point.Z));

    public Ray RayThroughViewport(Vector2 point) => new(ViewportToWorld(point.WithZ(Near)), ViewportToWorld(point.WithZ(1)) - Node.Position);

    public Ray RayThroughScreen(Vector2 point) => RayThroughViewport((point - PixelRect.Min) / PixelRect.Size);

    protected override void WhenEnabled()
    {
        var cameras = RenderScene.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void WhenDisabled() => RenderScene.Current.Cameras.Remove(this);
}
