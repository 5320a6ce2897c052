namespace Varnholt.Engine.Animation;

/// <summary>Numbers everything that a graph's clips animate, so that a pose is a flat array and no name is looked up during play.</summary>
sealed class GraphLayout
{
    readonly List<(string Target, Channel Channel)> _slots = [];

    public GraphLayout(AnimatorGraph graph)
    {
        SlotsOfTracks = graph.Clips.ToDictionary(clip => clip, clip => clip.Tracks.Select(track => Reserve(track.Target, track.Channel))
            .ToArray());
        Channels = [.. _slots.Select(slot => slot.Channel)];
    }

    public IReadOnlyList<(string Target, Channel Channel)> Slots => _slots;
    public Channel[] Channels { get; }
    public Dictionary<AnimationClip, int[]> SlotsOfTracks { get; }

    public int SlotOf(string target, Channel channel) => _slots.IndexOf((target, channel));

    int Reserve(string target, Channel channel)
    {
        if (SlotOf(target, channel) is var slot and >= 0)
            return slot;
        _slots.Add((target, channel));
        return _slots.Count - 1;
    }
}
