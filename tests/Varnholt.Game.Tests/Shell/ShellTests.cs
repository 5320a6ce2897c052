/*
 * Checks the services around the game proper: version comparison, saved switches, audio, texts,
 * the order of menu popups, reminders, analytics, web pages, hidden scenery and the choice of
 * quality level. The tests are independent of one another and mostly set a stored value or a
 * registered resource, let the service act, and read the result back. Several touch static state
 * or files in the data folder, so a test that replaces something shared puts it back. Where time
 * matters, the inherited Host runs frames or seconds.
 */
using Varnholt.Game.Shell.Display;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Game.Tests.Shell;

public class ShellTests : AccountTest
{
    /// <summary>
    /// The exact stored text of a saved false. It serves both as input and as the text that saving
    /// false must produce, so a changed layout fails in both directions.
    /// </summary>
    const string StoredFalse = "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAAs=";

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9. Further parts count only when the offered
    /// version has them: 1.2 against 1.2.7 is Equal, while 1.2.1 against 1.2 is More. A part that
    /// is no number, as in 2.beta, gives Equal.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", VersionEqualResult.More)]
    [InlineData("1.2", "1.2.7", VersionEqualResult.Equal)]
    [InlineData("1.2.1", "1.2", VersionEqualResult.More)]
    [InlineData("0.9.9", "1.0.0", VersionEqualResult.Less)]
    [InlineData("2.beta", "1.0", VersionEqualResult.Equal)]
    public void VersionsCompareByNumber(string offered, string running, VersionEqualResult expected) =>
        Assert.Equal(expected, NewVersionGame.GetVersionCompareResult(offered, running));

    /// <summary>
    /// Text that cannot be decoded, and decodable text in another layout, both give the default of
    /// true.
    /// </summary>
    [Theory]
    [InlineData(StoredFalse, false)]
    [InlineData("not base64!", true)]
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAIA/Cw==", true)]
    public void ASavedSwitchIsReadOnlyInItsOwnLayout(string stored, bool expected)
    {
        Preferences.SetString("switch", stored);
        var saved = new SavableValue<bool>("switch", true);

        Assert.Equal(expected, saved.Value);
        // The undecodable case would throw here if its text were still stored, so reading must
        // already have written the default back in the proper layout.
        Assert.Equal(53, Convert.FromBase64String(Preferences.GetString("switch")).Length);
        saved.Value = false;
        Assert.Equal(StoredFalse, Preferences.GetString("switch"));
    }

    [Fact]
    public void SwitchingSoundOffLeavesMusicAndIsRemembered()
    {
        var audio = Stage.Create("audio").Add<AudioSystem>();
        var clip = new AudioClip("tone", 5, () => []);
        audio.PlayAudioClip2D(clip, 0.5f);
        audio.PlayMusicClip(clip);
        (audio.MusicVolume, audio.SoundEnabled) = (0.25f, false);
        // The sound source comes first and the music source second. The sound started at 0.5 falls
        // to 0 while it plays, and the music keeps its own 0.25.
        Assert.Equal([0, 0.25f], audio.Node.GetAll<AudioSource>().Select(source => source.Volume));

        // The new AudioSystem is given no settings, so both values must come from the store.
        RestartEngine();
        audio = Stage.Create("audio").Add<AudioSystem>();
        Assert.Equal((false, 0.25f), (audio.SoundEnabled, audio.MusicVolume));
    }

    [Fact]
    public void TheScenesSoundsHaveTheirClipsBeforeAnyInterfaceSound() =>
        FreshStatics.Run(static () =>
        {
            var twang = new AudioClip("twang", 5, () => []);
            Resources.Register(AudioEffectAsset.Path, () => new AudioEffectAsset { _allEffects = [new(AudioEffectsTypes.ArrowShoot, [twang])] });
            // Registering the asset is not enough: the effect has no clip until an AudioSystem
            // joins the stage. With a single clip in the list, the random choice has one possible
            // result.
            Assert.Null(AudioEffectAsset.GetRandom(AudioEffectsTypes.ArrowShoot));

            Stage.Create("audio").Add<AudioSystem>();
            Assert.Same(twang, AudioEffectAsset.GetRandom(AudioEffectsTypes.ArrowShoot));
        });

    [Fact]
    public void ALineWithoutTheLanguageGivesEnglishAndTheRestStillLoads()
    {
        // Columns are key, English, Russian, split by a tab or a bar. A missing Russian column
        // falls back to English, and a key with no text at all gives the key. Quotes are dropped,
        // <NL> becomes a line break, and the first of two lines with the same key wins.
        Resources.Register(XLocalization.filePath, () => "header\nshort\tOnly English\nlonely\nfull|one|\"раз\"<NL>два\nfull|again|снова");
        try
        {
            Choose("Russian");
            Assert.Equal(["Only English", "lonely", "раз\nдва"], new[] { "short", "lonely", "full" }.Select(XLocalization.Get));
        }
        finally
        {
            // Localisation is static, so the usual texts and English return even when the
            // assertion fails; otherwise later tests would read this small table.
            new TextFiles().Register();
            Choose("English");
        }

        static void Choose(string language)
        {
            Languages.ChangeLanguage(language);
            Languages.Init();
        }
    }

    [Fact]
    public void PopupsTakeTurnsAndWaitForOneAnotherAloneWhateverElseStandsOverTheMenu()
    {
        ReachLeague(1);
        var node = Stage.Create("order");
        var (first, second) = (node.Add<Popup>(), node.Add<Popup>());
        node.Add(new ManagerOrder { managersOrder = [first, second] });

        // The first popup answers Pending, which holds the second back for as long as the time
        // runs.
        Host.Run(3.5f);
        Assert.Equal((1, 0), (first.Shown, second.Shown));
        // The next one opens under an ad's placard and a new level's window, to be found when they have gone.
        Stage.Create("ad").Add<AdPlacard>();
        Stage.Create("level").Add<LevelUpWindow>();
        first.SetStatus(CheckResultStatus.Complete);
        Host.Run(1.5f);
        // The second is asked exactly once, and the completed first is not asked again.
        Assert.Equal((1, 1), (first.Shown, second.Shown));
    }

    [Fact]
    public void RemindersAreSentOnceOnLeavingAndStaleOnesNotAtAll()
    {
        var record = Path.Combine(DataFolder, NotificationRecord.FileName);
        AppNotification.Instance.Notifications.AddRange([new(NotificationType.OpeningChest), new(NotificationType.TestNotification), new(NotificationType.TestNotification)]);
        AppNotification.Instance.Notifications.Add(new(NotificationType.DailyArcher));
        Preferences.SetString("TimeNotify_OpeningChest", Clock.LocalNow.AddHours(1).ToString());
        Preferences.SetString("TimeNotify_TestNotification", Clock.LocalNow.AddHours(1).ToString());
        // This text is no date, so the reminder has no time to be sent at.
        Preferences.SetString("TimeNotify_DailyArcher", "the ides of March");
        // Comes before the pause, so that the controller is there when the game is left.
        NotifyController.EnsureInitialized();

        Host.Loop.SetPaused(true);
        // Four notifications leave a single line. Leaving also uses up the chest's stored time,
        // and coming back deletes the record.
        Assert.Single(File.ReadAllLines(record));
        Assert.False(Preferences.HasKey("TimeNotify_OpeningChest"));
        Host.Loop.SetPaused(false);
        Assert.False(File.Exists(record));
        // The list belongs to a shared instance, so it is emptied for the tests that follow.
        AppNotification.Instance.Notifications.Clear();
    }

    [Fact]
    public void AnalyticsAreCleanedAndTheirFileStaysSmall()
    {
        var filler = new string('x', 5000);
        // A hundred events of over 5000 characters each make about half a million, to press
        // against the size limit.
        for (var i = 0; i < 100; i++) AnalyticsMediator.SendEvent("Big (Clone) window(2)", new Dictionary<string, object> { ["a key"] = $"{filler} {i}" });

        var path = Path.Combine(DataFolder, AnalyticsFile.FileName);
        Assert.InRange(new FileInfo(path).Length, 1, AnalyticsFile.MaxBytes);
        // The newest event must survive the trimming. In the name, (Clone) is dropped and each
        // space or bracket left becomes an underscore, giving Big__window_2_; keys and values are
        // cleaned too, so the space before 99 is one as well.
        Assert.Matches("\"Big__window_2_\".*\"a_key\":\"x+_99\"", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesOpen(string address, bool expected) => Assert.Equal(expected, WebPages.CanOpen(address));

    [Theory]
    [InlineData("assets/pages/privacy.html", true)]
    [InlineData("assets/pages/terms.html", true)]
    [InlineData("assets/pages/missing.html", false)]
    [InlineData("assets/online/settings.json", false)]
    [InlineData("../../etc/passwd", false)]
    public void APathOpensOnlyAPageThatShipsWithTheGame(string address, bool expected)
    {
        // Resolve gives a file address for every path here, even a missing page or one that climbs
        // out of the folder. The refusal comes from CanOpen.
        var page = WebPages.Resolve(address);
        Assert.Equal(expected, WebPages.CanOpen(page));
        Assert.StartsWith("file://", page);
    }

    [Fact]
    public void TheReliefBringsBackEverythingThatItEverHid()
    {
        var crowd = Stage.Create("Crowd");
        var relief = Stage.Create("Relief").Add(new GraphicOptimizator { _hideObjects = ["Crowd"] });
        Host.RunFrames();
        Assert.False(crowd.IsActiveSelf);

        relief.Node.SetActive(false);
        Assert.True(crowd.IsActiveSelf);
        // The crowd is now hidden by other hands before the relief comes on. Switching the relief
        // off still shows it, because the relief restores all that it has ever hidden.
        crowd.SetActive(false);
        relief.Node.SetActive(true);
        relief.Node.SetActive(false);
        Assert.True(crowd.IsActiveSelf);
    }

    /// <summary>
    /// Levels count from 0. With 900 megabytes even 16 cores give the lowest, and the best machine
    /// gets the last level there is: 3 of four, 2 of three.
    /// </summary>
    [Theory]
    [InlineData(900, 16, 4, 0)]
    [InlineData(1003, 4, 4, 2)]
    [InlineData(8000, 6, 4, 3)]
    [InlineData(8000, 6, 3, 2)]
    public void TheFirstQualityLevelFollowsMemoryAndCores(int megabytes, int cores, int levels, int expected) =>
        Assert.Equal(expected, QualityAutoSetter.ChooseLevel(megabytes, cores, levels));

    /// <summary>
    /// Counts how often it is asked, and stays Pending until the test sets another status, so the
    /// test decides when the queue moves on.
    /// </summary>
    sealed class Popup : OrderedManager
    {
        public int Shown { get; private set; }

        public override CheckResultStatus Check()
        {
            Shown++;
            return SetStatus(CheckResultStatus.Pending);
        }
    }
}
