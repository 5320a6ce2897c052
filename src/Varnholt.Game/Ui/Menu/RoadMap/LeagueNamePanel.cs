/*
 * Shows either the tutorial images or the league images and hides the other set; both get the
 * icon, but only the league images get the colour, so the tutorial ones keep their own tint.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>A league's emblem and name.</summary>
public sealed class LeagueNamePanel : Component
{
    public Image[] tutorialImages = [];
    public Image[] leagueImages = [];
    public Label leagueNameText = null!;

    public void ShowLeagueName(Sprite? icon, Color color, string name, bool isTutorial)
    {
        leagueNameText.Text = name;
        foreach (var image in leagueImages)
        {
            image.Node.SetActive(!isTutorial);
            (image.Sprite, image.Color) = (icon, color);
        }
        foreach (var image in tutorialImages)
        {
            image.Node.SetActive(isTutorial);
            image.Sprite = icon;
        }
    }
}
