/*
 * Draws a panel over the fight through ImmediateGui, with a header that folds it and one cell per
 * active interaction. Each frame Measure turns the fractions into pixels for the current screen
 * and number of rows, and Draw and DrawCell then place the widgets by those fields. Measure must
 * therefore run first.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Overlays;

/// <summary>Lists what the player's fighter is doing, each with a button that breaks it off. Sizes are fractions of the screen.</summary>
public sealed class PlayerInteractionsGui : Component
{
    /// <summary>
    /// Static, so the folded state is shared by all instances and outlives this component.
    /// </summary>
    static bool сollapse = true;

    public bool show;
    public float offsetPixels = 5;
    public float textSizeFloatX = 0.1f;
    public float textSizeFloatY = 0.05f;
    public float buttonSizeFloatX = 0.1f;
    public float buttonSizeFloatY = 0.1f;
    public Vector2 boxStartPositionFloat = new(0.05f, 0.2f);

    Vector2 textSize, buttonSize, cellSize, boxSize, boxStartPositionScreen;

    /// <summary>
    /// Admins see the panel in any case; for others the value set on the component stands.
    /// </summary>
    protected override void WhenStarted() => show |= PlayerDataManager.GetCurrentAccount().IsAdmin;

    protected override void EachFrame() => Require<ImmediateGui>().Draw(Draw);

    void Draw(ImmediateGui gui)
    {
        // Returning without declaring a widget is enough to hide the panel, as ImmediateGui
        // removes what a pass leaves out.
        if (!show || PlayerFighter.Body?.ActiveInteractions is not { } interactions) return;

        Measure(gui.Size, interactions.Length);
        var start = boxStartPositionScreen;
        gui.Box(start, сollapse ? boxSize with { Y = cellSize.Y } : boxSize, "Interactions");
        // A click flips the flag after the box was drawn, so the box takes its new height in the
        // next frame, while the rows follow in this one.
        сollapse ^= gui.Button(start + new Vector2(offsetPixels, cellSize.Y / 2), cellSize with { Y = cellSize.Y / 2 }, сollapse ? "Show" : "Hide");
        if (сollapse) return;

        // Rows count from 1 because the header fills the place of row 0.
        for (var row = 1; row <= interactions.Length; row++)
            DrawCell(gui, start + new Vector2(offsetPixels, offsetPixels * (row + 1) + cellSize.Y * row), interactions[row - 1]);
    }

    /// <summary>
    /// On a 1000 by 600 screen with the default fractions and two interactions, text is 100 by 30,
    /// a button 100 by 65, a cell 205 by 65 and the box 215 by 215.
    /// </summary>
    void Measure(Vector2 screen, int count)
    {
        textSize = new Vector2(textSizeFloatX, textSizeFloatY) * screen;
        buttonSize = new(buttonSizeFloatX * screen.X, offsetPixels + buttonSizeFloatY * screen.Y);
        cellSize = new(offsetPixels + buttonSize.X + textSize.X, buttonSize.Y);
        boxSize = new(2 * offsetPixels + cellSize.X, cellSize.Y * (count + 1) + offsetPixels * (count + 2));
        boxStartPositionScreen = boxStartPositionFloat * screen;
    }

    void DrawCell(ImmediateGui gui, Vector2 corner, Interaction interaction)
    {
        gui.Box(corner, cellSize);
        gui.Text(corner, textSize, interaction.GetType().Name);
        gui.Text(corner + new Vector2(0, textSize.Y + offsetPixels), textSize, interaction.SubmissiveObject?.ObjTransform?.Name ?? "null");
        if (gui.Button(corner + new Vector2(textSize.X + offsetPixels, 0), buttonSize, "Break")) interaction.Break();
    }
}
