/*
 * Draws one button per entry of GUIContents and turns a click into bool parameters on the
 * animators. Draw notes the clicked state in currentState, and Steer uses it up in the same frame.
 * The first model's playing state decides for all of them, so the models should share a graph
 * layout.
 */
namespace Varnholt.Game.Debug.Overlays;

/// <summary>For test scenes: a button for each animation state of some models, whose graphs lead everywhere through "idle2".</summary>
public sealed class PlayGUI : Component
{
    const float Gap = 6;

    static readonly Vector2 ButtonSize = new(140, 40);
    static readonly string[] States = ["idle0", "idle1", "walk", "run", "wound", "skill0", "skill1", "attack0", "attack1", "death"];

    /// <summary>The states that last until they are told to end.</summary>
    static readonly string[] HeldStates = ["walk", "run", "death"];

    public Node[] transforms = [];
    public string[] GUIContents = [];

    Animator[] animator = [];
    string currentState = "";

    /// <summary>
    /// "walk" gives "idle2ToWalk"; an empty name would fail at the first character.
    /// </summary>
    public static string Enter(string state) => $"idle2To{char.ToUpperInvariant(state[0])}{state[1..]}";

    public static string Leave(string state) => $"{state}ToIdle2";

    protected override void WhenStarted() => animator = [.. transforms.Select(model => model.Require<Animator>())];

    protected override void EachFrame() => Require<ImmediateGui>().Draw(Draw);

    void Draw(ImmediateGui gui)
    {
        var step = ButtonSize.Y + Gap;
        // Three buttons need a height of 3 * 46 + 6 = 144, with a gap above, between and below
        // them.
        gui.Box(Vector2.Zero, new(ButtonSize.X + 2 * Gap, GUIContents.Length * step + Gap));
        foreach (var (row, state) in GUIContents.Index())
        {
            if (gui.Button(new(Gap, Gap + row * step), ButtonSize, state)) currentState = state;
        }

        if (animator.Length > 0) Steer(animator[0].CurrentState().Name);
    }

    void Steer(string playing)
    {
        // Parameters stay set until cleared, so those already used are reset in each frame. This
        // must come before the setting below, or it would wipe a new request at once.
        foreach (var spent in playing == "idle2" ? HeldStates.Select(Leave) : States.Select(Enter)) Set(spent, false);
        if (currentState == "") return;

        // A click on "run" during "walk" sets "walkToIdle2" and "idle2ToRun" together. A caption
        // outside States, such as "idle2", only ends the held state.
        if (HeldStates.Contains(playing) && currentState != playing) Set(Leave(playing), true);
        if (States.Contains(currentState)) Set(Enter(currentState), true);
        currentState = "";
    }

    void Set(string parameter, bool value) => Array.ForEach(animator, each => each.SetBool(parameter, value));
}
