namespace Varnholt.Game.Data.Profiles;

/// <summary>The name and pictures of a currency.</summary>
public sealed class CurrencyProfile : ItemProfileBase
{
    public CurrencyModel CurrencyModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        CurrencyModel = new();
    }
}
