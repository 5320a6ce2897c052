namespace Varnholt.Engine.Modelling;

/// <summary>Works out one vertex's weights in steps, starting wholly on one bone.</summary>
public sealed class BoneMix
{
    readonly float[] _weights;

    public BoneMix(int boneCount, int bone)
    {
        _weights = new float[boneCount];
        _weights[bone] = 1;
    }

    /// <summary>Gives a bone a share of everything.</summary>
    public void Blend(int bone, float share)
    {
        for (var i = 0; i < _weights.Length; i++)
            _weights[i] *= 1 - share;
        _weights[bone] += share;
    }

    /// <summary>Hands a share of one bone's weight to another.</summary>
    public void Pass(int from, int to, float share)
    {
        _weights[to] += _weights[from] * share;
        _weights[from] *= 1 - share;
    }

    public BoneWeights Strongest()
    {
        Span<byte> bones = stackalloc byte[4];
        Span<float> left = stackalloc float[_weights.Length];
        _weights.CopyTo(left);
        var kept = Vector4.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            for (byte bone = 1; bone < left.Length; bone++)
                bones[slot] = left[bone] > left[bones[slot]] ? bone : bones[slot];
            (kept[slot], left[bones[slot]]) = (left[bones[slot]], 0);
        }

        return new(bones[0], bones[1], bones[2], bones[3], kept / Vector4.Sum(kept));
    }
}
