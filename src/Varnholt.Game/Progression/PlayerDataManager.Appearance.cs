/*
 * Reads and writes the look of the current account: its reskins, the colour of its display name
 * and its icon. Reskin calls go through the nullable account model, so without an account the
 * reads give null or a default and the writes do nothing. A reskin is looked up by its kind plus
 * the id of the thing it colours. No method here saves, so a caller that needs a change kept has
 * to save it.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// Takes the place of a cloth or shield id in the lookup of a CharacterColor reskin, which
    /// belongs to no item.
    /// </summary>
    const int OwnFighter = -1;

    public static event Action? AccountIconChanged;

    public static List<ReskinShopProfile> GetAllReskinShopProfiles() => [.. EntityProfilesDb.GetProfiles<ReskinShopProfile>()];

    public static List<ReskinShopProfile> GetReskinShopProfiles(ReskinType reskinType) =>
        GetAllReskinShopProfiles().FindAll(profile => profile.ReskinShopModel.ReskinType == reskinType);

    public static void AddAvailableReskin(int reskinShopProfileId, bool isPermanent) =>
        currentAccountModel?.AddAvailableReskin(reskinShopProfileId, isPermanent);

    public static void RemoveAvailableReskin(int reskinShopProfileId) => currentAccountModel?.RemoveAvailableReskin(reskinShopProfileId);

    public static AvailableReskinProperty? GetAvailableReskin(int reskinShopProfileId) =>
        currentAccountModel?.GetAvailableReskin(reskinShopProfileId);

    public static List<AvailableReskinProperty>? GetAllAvailableReskinProperties() => currentAccountModel?.AvailableReskinProperties;

    public static AccountReskinModel? GetReskinCharacter() => currentAccountModel?.GetReskinModel(ReskinType.CharacterColor, OwnFighter);

    /// <summary>Applies a reskin of any kind; the caller saves.</summary>
    public static void SetReskinCharacter(AccountReskinModel reskin) => currentAccountModel?.AddReskinModel(reskin);

    /// <summary>
    /// White stands in both when there is no account and when the account has no character reskin.
    /// </summary>
    public static Color GetReskinCharacterColor() => GetReskinCharacter()?.CharacterColor ?? Color.White;

    /// <summary>
    /// Takes the account as a parameter, so the cloth colour of an account other than the current
    /// one can be read too.
    /// </summary>
    public static AccountReskinModel? GetReskinCloth(AccountModel? account, int clothId) =>
        account?.GetReskinModel(ReskinType.ClothColor, clothId);

    /// <summary>
    /// A result of 0 may mean no reskin or a stored colour of 0; call GetReskinCloth to tell them
    /// apart.
    /// </summary>
    public static float GetReskinColor(int clothId) => GetReskinCloth(currentAccountModel, clothId)?.ClothColor ?? 0;

    public static AccountReskinModel? GetReskinShield(int shieldId) =>
        currentAccountModel?.GetReskinModel(ReskinType.ShieldPattern, shieldId);

    public static ReskinPatternProperty? GetReskinShieldPattern(int shieldId) => GetReskinShield(shieldId)?.PatternProperty;

    public static void AddChangeDisplayName() => Account.DisplayNameProperty.IsAvailableChangeColor = true;

    public static void RemoveChangeDisplayName() => Account.DisplayNameProperty.IsAvailableChangeColor = false;

    public static bool IsAvailableChangeColorDisplayName() => Account.DisplayNameProperty.IsAvailableChangeColor;

    /// <summary>
    /// Stores the colour even while changing it is not allowed; ColorDisplayName then returns the
    /// default until the flag is set.
    /// </summary>
    public static void SetColorDisplayName(float color) => Account.DisplayNameProperty.Color = color;

    /// <summary>The name's position on the nickname gradient.</summary>
    public static float ColorDisplayName() =>
        IsAvailableChangeColorDisplayName() ? Account.DisplayNameProperty.Color : DefaultColorDisplayName();

    public static float DefaultColorDisplayName() => 0;

    public static int GetAccountIconId() => Account.IconId;

    /// <summary>
    /// The id is written before the event, so a subscriber that calls GetAccountIconId gets the new
    /// one. The event is raised even if the id is unchanged.
    /// </summary>
    public static void SetAccountIconId(int iconId)
    {
        Account.IconId = iconId;
        AccountIconChanged?.Invoke();
    }
}
