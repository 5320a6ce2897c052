/*
 * Builds the admin canvases of the menu and the battle from the same pieces: a round button that
 * opens a panel of cheats, the panel itself and a tweak panel. Both go through ForAdmins, which
 * puts them under the component that governs who sees them. The immediate-mode surface and the
 * tool button can also be used by other screens.
 */
using Varnholt.Game.Debug;
using Varnholt.Game.Debug.Fights;
using Varnholt.Game.Debug.Overlays;
using Varnholt.Game.Debug.Probes;

namespace Varnholt.Content.Screens.Admin;

/// <summary>The admins' canvases of menu and battle. Their texts are for developers, and are not translated.</summary>
public static class AdminScreens
{
    public static Node InMenu()
    {
        var panel = CheatPanel.Build();
        return ForAdmins(Opener(panel).AtTop(-270, 12), panel, TweakScreen.Panel(-220, 12));
    }

    public static Node InBattle()
    {
        // Starts hidden and is kept in a variable, because the opener needs the very node that is
        // added to the screen.
        var cheats = Panel(
            Make<KillOpponents>(c => c.button = Tool("Kill opponents", Tone.Confirm)),
            Make<KillTarget>(c => c.button = Tool("Kill target")),
            Make<KillPlayer>(c => c.button = Tool("Kill player", Tone.Danger)),
            Make<DropWeapon>(c => c.button = Tool("Drop weapon"))).Stretched().Sized(190).AtTop(0, 64).Hidden();

        var interactions = new PlayerInteractionsGui
        {
            textSizeFloatX = 0.17f,
            textSizeFloatY = 0.033f,
            buttonSizeFloatX = 0.07f,
            buttonSizeFloatY = 0.066f,
            boxStartPositionFloat = new(0.13f, 0.2f),
        };
        return ForAdmins(Gui().Plus(interactions), Opener(cheats).AtTop(-26, 12), cheats, TweakScreen.Panel(26, 12));
    }

    /// <summary>The surface on which an overlay's component draws.</summary>
    public static ImmediateGui Gui() => Make<ImmediateGui>(g => Box().Set(_ =>
    {
        // These three are templates held in fields and are not added to the surface, whose own box
        // starts empty.
        g.boxPrefab = Box(Solid(Theme.Ink.WithAlpha(0.7f)), Small().AlongTop(26));
        g.textPrefab = Box(Text().Pt(14).OneLine().AlignLeft().Fill(new Insets(6, 0)));
        g.buttonPrefab = Box(Solid(Theme.Raised), Text().Pt(15).Bold().Tinted(Theme.Gold)).Clickable().RectNode;
    }));

    internal static Button Tool(string caption, Tone tone = Tone.Quiet) => Button(tone, Text().Says(caption).Pt(15).Bold().OneLine()).Padded(8, 0).High(40).Named(caption);

    /// <summary>
    /// Reads the panel's state at each click, so it still toggles correctly after something else
    /// has shown or hidden the panel.
    /// </summary>
    static Button Opener(Node panel) => RoundButton("bug", Tone.Danger, 44).Named("Cheats").OnClick(() => panel.SetActive(!panel.IsActiveSelf));

    /// <summary>
    /// ShowForAdmin sits in the outer box, apart from the inner one that holds the tools.
    /// </summary>
    static RectNode ForAdmins(params SceneObject?[] parts) => Screen(Layer.Admin,
        Box(new ShowForAdmin(), Box(parts).With(new FullScreenOption(), new SceneLoadedDebugger())).Named("Admin"));
}
