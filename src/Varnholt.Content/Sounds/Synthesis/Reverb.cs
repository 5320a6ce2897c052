namespace Varnholt.Content.Sounds.Synthesis;

/// <summary>The sound of stone walls: damped echoes of several lengths, smeared by two all-pass stages.</summary>
static class Reverb
{
    static readonly int[] Echoes = [1429, 1699, 1999, 2357, 2731, 3119];
    static readonly int[] Smears = [241, 557];

    /// <param name="room">From 0, dry, to 1, a great hall.</param>
    /// <param name="side">Each ear gets walls at slightly other distances.</param>
    /// <param name="loops">Runs through twice, so that the end's echo lies over the start.</param>
    public static float[] Apply(float[] dry, float room, int side, bool loops)
    {
        var echoes = Array.ConvertAll(Echoes, length => new float[length + side * 67]);
        var smears = Array.ConvertAll(Smears, length => new float[length + side * 19]);
        var dulled = new float[echoes.Length];
        var result = new float[dry.Length];
        for (var step = 0; step < dry.Length * (loops ? 2 : 1); step++)
        {
            var (input, wet) = (dry[step % dry.Length], 0f);
            for (var i = 0; i < echoes.Length; i++)
            {
                ref var cell = ref echoes[i][step % echoes[i].Length];
                wet += cell;
                dulled[i] += (cell - dulled[i]) * 0.55f;
                cell = input + dulled[i] * (0.5f + 0.35f * room);
            }
            foreach (var smear in smears)
            {
                ref var cell = ref smear[step % smear.Length];
                (wet, cell) = (cell - wet * 0.5f, wet + (cell - wet * 0.5f) * 0.5f);
            }
            result[step % dry.Length] = input + wet * room * 0.14f;
        }
        return result;
    }
}
