/*
 * Adds helmet numbers and looks to the common item data; InitProfile blanks both.
 */
namespace Varnholt.Game.Data.Profiles;

/// <summary>A helmet.</summary>
public sealed class HelmetProfile : ItemProfileBase
{
    public HelmetModel HelmetModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        HelmetModel = new();
    }
}
