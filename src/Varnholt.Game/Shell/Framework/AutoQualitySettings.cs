namespace Varnholt.Game.Shell.Framework;

/// <summary>Sets the quality level from the machine's memory, without saving it.</summary>
public sealed class AutoQualitySettings : Component
{
    /// <summary>OpenGL does not tell how much there is; any desktop card has this much.</summary>
    public int graphicsMegabytes = 1024;

    protected override void WhenCreated() => Quality.Level = Device.MemoryMegabytes switch
    {
        > 1536 => graphicsMegabytes >= 1024 ? 3 : 2,
        > 1024 when Environment.ProcessorCount > 2 => 1,
        _ => 0,
    };
}
