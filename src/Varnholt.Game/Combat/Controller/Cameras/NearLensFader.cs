using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Fades a fighter, the player's own or any other, who comes so near the lens that he would fill the view, so that the fight shows through
/// him. He never fades out wholly, and the player's own fighter fades least, so that the player keeps sight of him and a foe at the lens
/// stays readable.
/// </summary>
public sealed class NearLensFader : Component
{
    /// <summary>Metres between the lens and a fighter's body within which he fades, and at which he is as faint as he gets.</summary>
    const float FadesWithin = 1.1f, FaintestWithin = 0.35f;

    /// <summary>The least share of a fighter that is drawn, and of the player's own.</summary>
    const float Faintest = 0.3f, FaintestOwn = 0.5f;

    const int Bodies = 1 << Layers.Character | 1 << Layers.Ragdoll;

    readonly List<Fading> _fading = [];
    readonly Stack<Fading> _spare = [];

    protected override void EachLateFrame()
    {
        foreach (var fading in _fading)
            fading.Opacity = 1f;

        var (lens, own) = (Node.DrawnPosition, TPCStaticActionListner.TpcTransform?.Root);
        foreach (var collider in PhysicsWorld.OverlapSphere(lens, FadesWithin, Bodies))
        {
            if (collider.IsTrigger)
                continue;
            var near = Vector3.Distance(collider.Bounds.ClosestPoint(lens), lens);
            var fading = Of(collider.Node.Root);
            var faintest = fading.Root == own ? FaintestOwn : Faintest;
            fading.Opacity = MathF.Min(fading.Opacity, Scalar.Lerp(faintest, 1f, Scalar.SmoothStep(FaintestWithin, FadesWithin, near)));
        }

        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            var fading = _fading[i];
            fading.Show();
            if (fading.Opacity >= 1f || fading.Root.IsDestroyed)
            {
                _fading.RemoveAt(i);
                _spare.Push(fading);
            }
        }
    }

    protected override void WhenDisabled()
    {
        foreach (var fading in _fading)
        {
            fading.Opacity = 1f;
            fading.Show();
            _spare.Push(fading);
        }
        _fading.Clear();
    }

    Fading Of(Node root)
    {
        foreach (var fading in _fading)
        {
            if (fading.Root == root)
                return fading;
        }
        var added = _spare.TryPop(out var spare) ? spare : new Fading();
        (added.Root, added.Opacity) = (root, 1f);
        _fading.Add(added);
        return added;
    }

    /// <summary>A fighter who is fading, with the meshes that he is drawn with, which change as he takes up and drops his gear.</summary>
    sealed class Fading
    {
        readonly List<MeshRenderer> _meshes = [];

        public Node Root { get; set; } = null!;
        public float Opacity { get; set; }

        /// <summary>Draws him as faint as he now is, and what he has dropped since whole again.</summary>
        public void Show()
        {
            foreach (var mesh in _meshes)
                mesh.Opacity = 1f;
            _meshes.Clear();
            if (Opacity >= 1f || Root.IsDestroyed)
                return;
            Root.CollectInChildren(_meshes, includeInactive: true);
            foreach (var mesh in _meshes)
                mesh.Opacity = Opacity;
        }
    }
}
