using System.CommandLine;
using System.Text.Json;
using Varnholt.Backend.World;
using Varnholt.Desktop;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Dev.Online;

/// <summary><c>./dev seed</c>: writes the house rivals, made like the story's opponents and spread evenly over the story.</summary>
sealed class SeedCommand : Command
{
    const int HighestLevel = 30;

    static readonly Option<string> Out = new("--out")
    {
        Description = "The file to write",
        DefaultValueFactory = _ => Path.Combine("assets", "online", WorldData.RivalsFile),
    };

    /// <summary>Weakest first. A rival's id is its place here, so add new names at the end.</summary>
    static readonly string[] Names =
    [
        "Pip the Unlucky", "Nonus", "Rusty Gaius", "Tullo", "Barley", "Little Otho", "Sandflea", "Dacus", "Fig Thief", "Milo of the Docks",
        "Corvin", "Old Numa", "Brennos", "Tin Lucius", "Hanno", "Quick Quintus", "Skarde", "Olivepit", "Marsus", "One-Ear Decimus",
        "Ketil", "Red Varro", "Ishan", "The Ferryman", "Torvald", "Cinna", "Ashwalker", "Bato the Ox", "Silent Sextus", "Orsolo",
        "Juba", "Netmender", "Ragnvald", "Pale Cassian", "Tigran", "Bronzejaw", "Drusus Minor", "Hawk of Thrace", "Ulfar", "Nightshield",
        "Severin", "Iron Tiberius", "Mago the Tall", "Stormcrow", "Aurelian", "Halvard Oathbound", "The Lion of Numidia", "Grey Valerian",
        "Last Laurel", "Kaeso Unbroken",
    ];

    public SeedCommand() : base("seed", "Write the house rivals' saves")
    {
        Add(Out);
        SetAction(options => Run(options.GetRequiredValue(Out)));
    }

    static void Run(string file)
    {
        using var folder = new TemporaryFolder();
        using var player = new Player(new(folder.Location, WindowSize.Default));
        SafeFile.WriteText(file, JsonSerializer.Serialize(Names.Select(CreateRival), WorldData.Json) + "\n");
        Console.WriteLine($"Wrote {Names.Length} rivals to {file}");
    }

    static Rival CreateRival(string name, int index)
    {
        // Most rivals score little, so that a newcomer soon overtakes somebody.
        var standing = (index + 1f) / Names.Length;
        var skill = Math.Round(0.005 + 0.995 * Math.Pow(standing, 2.5), 4);
        return new Rival($"C0DE{index + 1:X12}", name, skill, SaveString.Write(CreateAccount(name, standing)));
    }

    static AccountModel CreateAccount(string name, float standing)
    {
        var progress = (int)(standing * (StoryDataManager.GetAllFightCount() - 1));
        var league = StoryDataManager.GetClampLeagueStory(StoryDataManager.GetLeagueIndexByProgress(progress) + 1);
        List<ItemProfileBase> Pool(EquipmentSlots slot) => BaseLevelUp.GetPoolByLeagueRange(slot, 0, league);

        var account = PlayerDataManagerExtended.GetAccountModelByPower(FightMath.GetPowerFighterAlly(progress, 1), Pool(EquipmentSlots.RightHand),
            Pool(EquipmentSlots.LeftHand), Pool(EquipmentSlots.TwoHand), Pool(EquipmentSlots.Body), Pool(EquipmentSlots.Head), isEnemy: false);
        account.Inventory.AddRange(account.CharacterEquipModel.GetAllEquipItems(true));
        account.DisplayName = name;
        account.IconId = name.Sum(letter => letter) % PlayerIconAsset.GetAllIcons().Length;
        account.StoryProgress = progress;
        account.TutorialProgress = 1;
        account.CurrentLevel = 2 + (int)(standing * (HighestLevel - 2));
        account.DataVersion = ConvertPlayerData.ActualVersionData;

        var (character, shade) = (account.GetSelectedCharacterProperty(), Rng.Range(0f, 0.3f));
        character.CurrentBeard = new() { Id = Rng.Range(0, BeardPrefabAsset.Instance.beardGameObjects.Count), CharacterColor = shade };
        character.CurrentHair = new() { Id = Rng.Range(0, HairPrefabAsset.Instance.hairGameObjects.Count), CharacterColor = shade };
        return account;
    }
}
