using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Takes pictures of models on a clear background, all in the same light.</summary>
public static class ModelPicture
{
    /// <summary>
    /// Renders a tree, live or dormant, as it is posed now; null without a window. A tree that holds a <see cref="Camera"/> is scenery:
    /// it is seen through that camera, in its own light and under its own sky.
    /// </summary>
    public static Texture? Take(Node model, Framing framing, int width, int height)
    {
        if (RenderScene.Current.Pictures is not { } pictures) return null;

        var renderers = ShownRenderers(model).ToList();
        var (list, aspect) = (new DrawList(), (float)width / height);
        if (model.GetInChildren<Camera>(includeInactive: true) is { } camera)
        {
            var view = new View(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far);
            list.Collect(view, renderers, model, Bounds.Around(view.Position, Vector3.One), camera.Background);
        }
        else
        {
            Vector3[] points = [.. renderers.OfType<MeshRenderer>().SelectMany(renderer => renderer.WorldPositions())];
            list.Collect(framing.Fit(points, aspect), renderers, Lighting(framing), framing.Focus ?? Bounds.Of(points), CameraBackground.None);
        }
        return pictures.Render(list, width, height);
    }

    static IEnumerable<Renderer> ShownRenderers(Node node) => node.GetAll<Renderer>().Where(renderer => renderer.IsEnabled)
        .Concat(node.Children.Where(child => child.IsActiveSelf).SelectMany(ShownRenderers));

    // The sun stands over the viewer's left shoulder, wherever the picture is taken from.
    static Node Lighting(Framing framing) => new Node("Lighting").With(
        new Atmosphere { SkyLight = Color.Hex(0x97A3BE), GroundLight = Color.Hex(0x85725F), FogDistance = float.PositiveInfinity, Vignette = 0 },
        new Node("Sun") { LocalRotation = framing.Rotation * Quaternion.Euler(28, 42, 0) }
            .With(new Light { Color = Color.Hex(0xFFEFD8), Intensity = 1.15f, ShadowStrength = 0.85f }));
}
