/*
 * Lays tabs of equal width side by side in a well, with a marker beneath them that SelectorTabs
 * slides and pulses.
 */
namespace Varnholt.Content.Screens;

/// <summary>Strips of tabs whose marker slides to the chosen one.</summary>
public static class SlidingTabs
{
    const float Height = 46;

    /// <summary>
    /// The marker is listed before the tabs so that it lies under their labels, and it starts on
    /// the first one.
    /// </summary>
    public static SelectorTabs Build(float tabWidth, params TabSelect[] tabs) => Make<SelectorTabs>(t => Box(
        [
            t.selector = Overlay(Skin.TabOn).Sized(tabWidth, Height).AtCenter(Place(0, tabs.Length) * tabWidth).Node,
            .. tabs.Select((tab, index) => tab.Sized(tabWidth, Height).AtCenter(Place(index, tabs.Length) * tabWidth).Set(t.tabs.Add)),
            t.selectMove = new() { AnimatedObject = t.selector, XPositionCurve = Curve.EaseInOut, duration = 0.2f, ignoreTimeScale = true },
            t.selectScaleAnimation = Motions.Pulse(0.2f).Set(pulse => (pulse.playOnEnable, pulse.loopCount) = (false, 1)),
        ]).Sized(tabWidth * tabs.Length + 8, Height + 6).Skinned(Skin.Well));

    public static TabSelect Tab(string key, string icon) =>
        Make<TabSelect>(t => t.select = Row(Icon(icon, 30), t.text = Caption(key).Pt(18).OneLine()).Padded(8, 0).Clickable());

    /// <summary>
    /// Counts from the strip's middle: three tabs give -1, 0 and 1, two give -0.5 and 0.5.
    /// </summary>
    static float Place(int index, int count) => index - (count - 1) / 2f;
}
