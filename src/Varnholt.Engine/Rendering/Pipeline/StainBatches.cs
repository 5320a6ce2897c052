namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>
/// Joins the stains in view that look alike into one mesh in world space, so that a sand full of blood costs a draw call for each picture.
/// A batch is built again only when one of its stains appears, goes, moves or fades.
/// </summary>
sealed class StainBatches
{
    readonly List<Batch> _batches = [];

    public void Begin()
    {
        foreach (var batch in _batches) batch.Members.Clear();
    }

    public void Add(Decal stain)
    {
        var look = LookOf(stain.Material);
        foreach (var batch in _batches)
        {
            if (batch.Look != look) continue;
            batch.Members.Add(stain);
            return;
        }
        _batches.Add(new(look) { Members = { stain } });
    }

    /// <summary>Hands the list an item for each batch, and forgets the batches that no stain used.</summary>
    public void End(DrawList list)
    {
        _batches.RemoveAll(static batch => batch.Members.Count == 0);
        foreach (var batch in _batches) batch.Submit(list);
    }

    static (Texture?, float, float, float, Color, Blend, bool, Vector2, Vector2) LookOf(Material material) => (material.Texture, material.Gloss,
        material.Metal, material.Rim, material.Emission, material.Blend, material.IsUnlit, material.Tiling, material.Offset);

    sealed class Batch((Texture?, float, float, float, Color, Blend, bool, Vector2, Vector2) look)
    {
        readonly Mesh _mesh = new("Stains");
        int _built;

        public (Texture?, float, float, float, Color, Blend, bool, Vector2, Vector2) Look { get; } = look;
        public List<Decal> Members { get; } = [];

        public void Submit(DrawList list)
        {
            var first = Members[0];
            if (Members.Count == 1)
            {
                list.Add(new(first.Material, first.Color, first.WorldBounds) { Mesh = first.Mesh, Model = first.Node.DrawnMatrix });
                return;
            }

            if (Fingerprint() is var fingerprint && fingerprint != _built) Build(fingerprint);
            list.Add(new(first.Material, Color.White, _mesh.Bounds) { Mesh = _mesh });
        }

        int Fingerprint()
        {
            var hash = Members.Count;
            foreach (var stain in Members) hash = HashCode.Combine(hash, stain.Mesh, stain.Mesh!.Version, stain.Node.DrawnMatrix, stain.Color);
            return hash;
        }

        void Build(int fingerprint)
        {
            _built = fingerprint;
            var count = Members.Sum(static stain => stain.Mesh!.Positions.Length);
            var (positions, normals, uvs, colors) = (new Vector3[count], new Vector3[count], new Vector2[count], new Color[count]);
            List<int> indices = [];
            var start = 0;
            foreach (var stain in Members)
            {
                var (mesh, model) = (stain.Mesh!, stain.Node.DrawnMatrix);
                Matrix4x4.Invert(model, out var inverse);
                var turnsNormals = Matrix4x4.Transpose(inverse);
                for (var i = 0; i < mesh.Positions.Length; i++)
                {
                    positions[start + i] = Vector3.Transform(mesh.Positions[i], model);
                    normals[start + i] = Vector3.TransformNormal(mesh.Normals[i], turnsNormals).Normalized;
                    uvs[start + i] = mesh.Uvs[i];
                    colors[start + i] = stain.Color;
                }
                // A mirrored stain would turn its back to the camera once its corners are in world space.
                var isMirrored = model.GetDeterminant() < 0;
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                    indices.AddRange(start + a, start + (isMirrored ? c : b), start + (isMirrored ? b : c));
                }
                start += mesh.Positions.Length;
            }
            (_mesh.Positions, _mesh.Normals, _mesh.Uvs, _mesh.Colors, _mesh.Indices) = (positions, normals, uvs, colors, [.. indices]);
            _mesh.MarkChanged();
        }
    }
}
