using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory;

/// <summary>Owns the fighter who stands in the menu. What is tried on or previewed here never reaches the account.</summary>
public static partial class StaticCharacterCustomizator
{
    static Human? _human;
    static Vector3 loastPos;
    static Quaternion loastRot = Quaternion.Identity;

    /// <summary>The record that the menu's fighter shows.</summary>
    public static HumanCharacter CurrentMainCharacter { get => field ??= RecordOf(Account); set; }

    /// <summary>Holds the copy on which tried-on items and planned stat points are measured.</summary>
    public static DressingRoom CurrentDressingRoom { get; private set; } = new();

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static AppearanceObject Looks => CurrentMainCharacter.Appearance;

    /// <summary>None once the menu's scene has been left.</summary>
    public static Human? Fighter => _human?.ObjTransform != null ? _human : null;

    static HumanAdapter? Adapter => Fighter?.ObjTransform.Get<HumanAdapter>();

    /// <summary>Spawns the account's fighter; one who stands there already only takes the account's hair, beard and helmet choice.</summary>
    public static void LoadCharOnScene(Vector3 position, Quaternion rotation)
    {
        (loastPos, loastRot) = (position, rotation);
        if (Fighter is null)
        {
            UpdateCharacter();
            (CurrentMainCharacter.Position, CurrentMainCharacter.Orientation) = (position, rotation);
            _human = SpawnerRPGObjects.Spawn(CurrentMainCharacter) as Human;
            // Dressed now rather than at the adapter's first step, or a slow first frame of the menu shows him bare until it ends.
            Adapter?.Dress();
            return;
        }

        var character = Account.GetSelectedCharacterProperty();
        if (character?.CurrentBeard is { } beard)
            (Looks.BeardGameObject, Looks.BeardColor) = (BeardPrefabAsset.GetBeardAt(beard.Id), Dye(BeardPrefabAsset.Gradient, beard.CharacterColor));
        if (character?.CurrentHair is { } hair)
            (Looks.HairGameObject, Looks.HairColor) = (HairPrefabAsset.GetHairAt(hair.Id), Dye(HairPrefabAsset.Gradient, hair.CharacterColor));
        SetStatusHelmet();
    }

    public static void UpdateCharacter() => SetCharacter(Account);

    /// <summary>Replaces the record and leaves the scene alone.</summary>
    public static void SetCharacter(AccountModel account) => CurrentMainCharacter = RecordOf(account);

    public static void Reload()
    {
        if (Fighter is not null) LoadCharOnScene(loastPos, loastRot);
    }

    /// <summary>Puts the player's own equipment back on.</summary>
    public static void OnlyDressCloth() => SetDressAccount(Account);

    public static void SetDressAccount(AccountModel account)
    {
        SetCharacter(account);
        if (Fighter is null) return;

        Unload();
        CurrentDressingRoom = new();
    }

    /// <summary>Dresses the fighter anew from the record.</summary>
    public static void Unload() => Adapter?.HumanRpgObject = CurrentMainCharacter;

    public static void SetClothColor(RPGGameObject? armor) => Adapter?.SetClothColor(armor);

    public static void SetTypeBeard(int index) => Preview(looks => looks.BeardGameObject = BeardPrefabAsset.GetBeardAt(index));

    public static void SetTypeHair(int index) => Preview(looks => looks.HairGameObject = HairPrefabAsset.GetHairAt(index));

    public static void SetColorBeard(float position) => Preview(looks => looks.BeardColor = Dye(BeardPrefabAsset.Gradient, position));

    public static void SetColorHair(float position) => Preview(looks => looks.HairColor = Dye(HairPrefabAsset.Gradient, position));

    public static void SetStatusHelmet()
    {
        (Looks.IsDisableHelmet, Looks.IsNeedHair, Looks.IsNeedBeard) = (!Account.IsActiveHelmet, Account.IsNeedHair(), Account.IsNeedBeard());
        Unload();
    }

    static HumanCharacter RecordOf(AccountModel account) =>
        SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: true, hasLinkWaveEvent: false)!;

    static AccountReskinModel Dye(Gradient gradient, float position) => new() { CharacterColor = gradient.Evaluate(position) };

    static void Preview(Action<AppearanceObject> change)
    {
        change(Looks);
        Adapter?.SwitchBeardAndHair();
        Adapter?.UpdateHelmetController();
    }
}
