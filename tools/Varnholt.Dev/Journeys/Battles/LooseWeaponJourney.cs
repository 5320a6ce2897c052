using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>A story fight in the night arena, where a plain weapon lies on the sand: the fighter takes it up and fights on with it.</summary>
sealed class LooseWeaponJourney : Journey
{
    const int RecruitGladius = 226;
    static readonly int[] PlainWeapons = [6, 230];
    static readonly Vector3 LiesAt = new(-2, 0, -2);

    public override string Name => "loose-weapon";

    public override IReadOnlyList<Action<Player>> Launches => [TakesUpTheLooseWeapon];

    static void TakesUpTheLooseWeapon(Player player)
    {
        player.StartInMenu(() =>
        {
            Accounts.MidGame();
            while (TournamentAdapterStatic.GetCurrentBattle().StoryFightModel.ArenaNumber != SceneId.Arena4) player.Account.StoryProgress++;
            PlayerDataManager.EquipProgressItem(PlayerDataManager.AddProgressItem(RecruitGladius, 1));
        });
        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        player.ExpectEqual((int)SceneId.Arena4, SceneLoader.Active!.Index);

        var weapon = Loose();
        player.Expect(weapon is not null, "a weapon on the sand");
        player.Expect(PlainWeapons.Contains(Id(weapon!)), "one of the plain weapons, which fit any fight");
        player.Picture("loose-weapon");

        player.WalkUpTo(weapon!.ObjTransform);
        player.Expect(weapon.ObjTransform.Get<MeshOutline>() is { Color: var color, Width: 1f, Mode: OutlineMode.Visible } && color == Color.White,
            "a thin white outline on the offered weapon");
        player.Picture("loose-weapon-offer");
        player.Click("PanelUseObjects/pickUpButton");
        player.WaitUntil(() => PlayerFighter.HeldWeapon == weapon, 8, "the weapon in the fighter's hand");
        player.Run(0.6f);
        player.Picture("loose-weapon-taken");

        // A plain weapon does not always carry a mid-game fight: a fall is given up, and either end panel is watched.
        if (!player.FightUntilOver()) player.Click("revive@refuse");
        player.WatchEndPanel();
    }

    /// <summary>The weapon that lies where the arena lays one, a few steps from the fighters' way in.</summary>
    static TakableObject? Loose() => InteractiveObject.GetAll<TakableObject>(item => item is IWeapon)
        .SingleOrDefault(item => (item.ObjTransform.Position - LiesAt).Flat.Length() < 0.5f);

    static int Id(TakableObject item) => ((Weapon)RPGGOTransformsManager.GetRPGGO(item.ObjTransform)!).ProfileId;
}
