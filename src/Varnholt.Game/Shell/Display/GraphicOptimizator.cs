namespace Varnholt.Game.Shell.Display;

/// <summary>Spares the drawing of a scene that a full-screen panel covers, for as long as it is enabled.</summary>
public sealed class GraphicOptimizator : Component
{
    public bool _disableRender = true;
    public bool _disableSkyBox = true;
    public bool _disableShadows = true;
    public string[] _hideObjects = [];

    readonly List<Node> _hidedObjects = [];
    Camera? _camera;
    Light? _dirLight;
    int _prevFrameRate = -1;

    protected override void WhenEnabled()
    {
        (_prevFrameRate, Quality.TargetFrameRate) = (Quality.TargetFrameRate, 60);
        foreach (var node in _hideObjects.Select(FindActive).OfType<Node>())
        {
            _hidedObjects.Add(node);
            node.SetActive(false);
        }
        _camera = Camera.Main;
        _dirLight = Light.Sun != null ? Light.Sun : _dirLight;
        SetDrawn(false);
    }

    /// <summary>Brings back everything that it ever hid, and keeps the list, which grows with each enabling.</summary>
    protected override void WhenDisabled()
    {
        Quality.TargetFrameRate = _prevFrameRate;
        foreach (var node in _hidedObjects)
        {
            if (node != null) node.SetActive(true);
        }
        SetDrawn(true);
    }

    static Node? FindActive(string name) =>
        Stage.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.IsActive && node.Name == name);

    void SetDrawn(bool isDrawn)
    {
        if (_dirLight != null && _disableShadows) _dirLight.CastsShadows = isDrawn;
        if (_camera == null) return;

        if (_disableRender) _camera.IsEnabled = isDrawn;
        if (_disableSkyBox) _camera.Background = isDrawn ? CameraBackground.Sky : CameraBackground.Color;
    }
}
