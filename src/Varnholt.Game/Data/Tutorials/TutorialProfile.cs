/*
 * Holds one tutorial's model under the Tutorial category; InitProfile replaces it with an empty
 * one after the base set-up.
 */
namespace Varnholt.Game.Data.Tutorials;

/// <summary>A tutorial.</summary>
public sealed class TutorialProfile : ItemProfileBase
{
    public TutorialModel TutorialModel { get; private set; } = new();

    protected override EntityCategories Category => EntityCategories.Tutorial;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        TutorialModel = new();
    }
}
