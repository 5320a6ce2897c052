/*
 * Checks accounts, logins, names, saves and operator grants against a backend, through requests as
 * a player would send them. The rig it derives from supplies the backend, the operator, the clock
 * and the helpers that make players and expect a refusal with a given error. The nested classes
 * run the same tests with the hosting flag off and on. Tests move time by assigning Now, so that
 * limits per minute and waiting times can be checked exactly, and the number and order of the
 * calls before an assertion often decide its result.
 */
using Dapper;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.Tests;

public abstract class AccountContract(bool isHosted) : BackendRig(isHosted)
{
    [Fact]
    public async Task ADeviceKeepsItsAccountAndNoSecretIsStored()
    {
        var player = await NewPlayer();
        Assert.Matches("^[0-9A-F]{16}$", player.Id);
        Assert.Equal("", (await player.Send(new ReadProfile(player.Id))).DisplayName);
        await player.Send(new Rename("Varnholt#99999"));

        // Sent without a token, so the device alone has to lead back to the same account.
        var again = await Backend.Send(new LogIn(player.Device), null);

        Assert.Equal(new PlayerProfile(player.Id, "Varnholt#99999"), await Backend.Send(new ReadProfile(again.PlayerId), again.Token));
        Assert.Equal(Now, await player.Send(new ReadServerTime()));
        // In SQLite's write-ahead mode, recent writes are found in the -wal file, where a stored
        // secret would show as plain text.
        foreach (var file in Directory.GetFiles(Folder, "*-wal"))
        {
            // The backend still has the file open for writing, so it can be opened only by sharing
            // both reading and writing.
            var stored = await new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)).ReadToEndAsync();
            // Finding the id first shows that the account's writes are in this file, without which
            // the two absences below would prove nothing.
            Assert.Contains(player.Id, stored);
            Assert.DoesNotContain(player.Device, stored);
            Assert.DoesNotContain(again.Token, stored);
        }
    }

    [Fact]
    public async Task TokensExpireAndRenewSilentlyWithoutDeliveringGrants()
    {
        var player = await NewPlayer();
        // Kept as a bare token because Backend.Send uses it as it stands, whereas the player's own
        // Send logs in again once its token has expired.
        var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
        await Operator.GrantItems(player.Id, 230);
        Now = Now.AddDays(2);

        await Refused(BackendError.NotLoggedIn, Backend.Send(new ReadServerTime(), token));
        await Refused(BackendError.NotLoggedIn, Backend.Send(new ReadServerTime(), null));
        // The read succeeds two days on, so the token was renewed, yet the item granted above has
        // not come: only a login that the player asks for delivers it.
        Assert.Empty((await player.Send(new ReadOwnData(0))).Values);
    }

    [Fact]
    public async Task OnlyTheNewestTokensOfAPlayerStayValid()
    {
        var player = await NewPlayer();
        var tokens = new List<string>();
        for (var login = 0; login < 6; login++)
        {
            // A second between logins gives the tokens different ages, so it is certain which is
            // the oldest. Of the six, the first is dropped and five stay.
            Now = Now.AddSeconds(1);
            tokens.Add((await Backend.Send(new LogIn(player.Device), null)).Token);
        }

        await Refused(BackendError.NotLoggedIn, Backend.Send(new ReadServerTime(), tokens[0]));
        foreach (var token in tokens[1..])
            Assert.Equal(Now, await Backend.Send(new ReadServerTime(), token));
    }

    [Fact]
    public async Task AFloodOfNewDevicesWaitsForTheNextMinute()
    {
        Service.NewAccountsPerMinute = 3;
        var first = await NewPlayer();
        await NewPlayer();
        Now = Now.AddSeconds(5);
        await NewPlayer();

        Now = Now.AddSeconds(10);
        // The minute runs from its first account and not from the latest: made at 0, 0 and 5
        // seconds, they are followed by an attempt at 15, which leaves 60 - 15 = 45 to wait.
        Assert.Equal(TimeSpan.FromSeconds(45), (await Refused(BackendError.Busy, NewPlayer())).RetryAfter);
        // A device that has an account makes none, so its login passes although the minute's share
        // is used up.
        await Backend.Send(new LogIn(first.Device), null);
        Now = Now.AddSeconds(45);
        await NewPlayer();
    }

    // Accounts stamped before the clock was set back were made long before the new minute, which still makes only its own share.
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(24 * 60)]
    public async Task AccountsMadeBeforeTheClockWasSetBackLeaveTheMinuteFree(int minutesBack)
    {
        Service.NewAccountsPerMinute = 3;
        for (var made = 0; made < 3; made++)
            await NewPlayer();

        Now -= TimeSpan.FromMinutes(minutesBack);
        for (var made = 0; made < 3; made++)
            await NewPlayer();
        // The three new accounts were made at this very instant, so a whole minute is left. The
        // earlier three, now stamped in the future, count for nothing.
        Assert.Equal(TimeSpan.FromMinutes(1), (await Refused(BackendError.Busy, NewPlayer())).RetryAfter);
    }

    /// <summary>
    /// Refused are line breaks, invisible or direction-changing characters, names that would look
    /// blank, marks without a letter to sit on, and too many marks on one letter.
    /// </summary>
    [Theory]
    [InlineData("two\nlines")]
    [InlineData("Victim\u202E")]
    [InlineData("Vic\u200Btim")]
    [InlineData("\u2028")]
    [InlineData("   ")]
    [InlineData("\u3164")]
    [InlineData("\u2800\u2800")]
    [InlineData("Vic\u115Ftim")]
    [InlineData("\uFFA0 ")]
    [InlineData(" \u0301")]
    [InlineData("\u0301\u0301")]
    [InlineData("\u20DD")]
    [InlineData("\U0001D159")]
    [InlineData("Zoe\u0301\u0302\u0303\u0304\u0305")]
    [InlineData("a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301")]
    public async Task ANameIsPrintableText(string name)
    {
        var player = await NewPlayer();
        await Refused(BackendError.Malformed, player.Send(new Rename(name)));
        // The names that follow must pass, so that the rule does not shut out other scripts, some
        // of which need combining marks to be written at all.
        await player.Send(new Rename("Ærø 中文 ไทย"));
        await player.Send(new Rename("Zoe\u0308 สวัสดี ★"));
        // Four marks on the e are still allowed, while the fifth in the refused name above is one
        // too many.
        await player.Send(new Rename("Zoe\u0301\u0302\u0303\u0304 น้ำ ที่"));
    }

    [Fact]
    public async Task ADiskThatTakesNoWritesStillLetsPlayersIn()
    {
        var player = await NewPlayer();
        await player.Put("kept", "1");
        // From here on SQLite refuses every write on this connection while reads go on, much as
        // with a full disk.
        await Service.Write(call => call.Db.Execute("PRAGMA query_only = ON"));

        var session = new BackendSession(Backend);
        // The new token cannot be stored, so the login can succeed only by holding it in memory.
        Assert.Equal(player.Id, (await session.Send(new LogIn(player.Device))).PlayerId);
        Assert.Equal("1", (await session.Send(new ReadOwnData(0))).Values["kept"]);
        await Refused(BackendError.Unavailable, session.Send(WriteData.Put(new Dictionary<string, string> { ["kept"] = "2" }, true)));
        // A new account has to be written before it can be used, so unlike a login it cannot do
        // without the disk.
        await Refused(BackendError.Unavailable, NewPlayer());

        // Tokens held in memory are as few per player as stored ones, so one player logging in again and again shuts nobody out.
        List<string> tokens = [];
        // Runs once more than MaxTokens, so exactly the first token is pushed out.
        for (var login = 0; login <= Accounts.MaxTokens; login++)
            tokens.Add((await Backend.Send(new LogIn(player.Device), null)).Token);
        await Refused(BackendError.NotLoggedIn, Backend.Send(new ReadServerTime(), tokens[0]));
        foreach (var token in tokens[1..])
            Assert.Equal(Now, await Backend.Send(new ReadServerTime(), token));
    }

    [Fact]
    public async Task ABanClosesEveryDoor()
    {
        var player = await NewPlayer();
        await Operator.SetBanned(player.Id);

        // The player logged in before the ban, so it has to hold for requests under an earlier
        // login as well as for new logins.
        await Refused(BackendError.Banned, player.Send(new ReadTitleData()));
        await Refused(BackendError.Banned, player.Put("key", "value"));
        await Refused(BackendError.Banned, player.Send(new LogIn(player.Device)));
    }

    [Fact]
    public async Task KeysComeOnlyWhenNewerAndPrivateOnesOnlyToTheirOwner()
    {
        var (owner, other) = (await NewPlayer(), await NewPlayer());
        var versions = await Task.WhenAll(owner.Put("open", "old"), owner.Put("secret", "s", isPublic: false), owner.Put("open", ""));

        // Each write raises the player's version by one, so the three return 1, 2 and 3.
        Assert.Equal([1, 2, 3], versions);
        Assert.Empty((await owner.Send(new ReadOwnData(3))).Values);
        // The version belongs to the player's data as a whole: version 3 changed only "open", yet
        // a reader at version 2 gets both keys.
        Assert.Equal(2, (await owner.Send(new ReadOwnData(2))).Values.Count);
        // A private key and a missing one are both left out without an error, so the reader cannot
        // tell them apart. An empty value still counts as a key.
        Assert.Equal(new() { ["open"] = "" }, await other.Send(new ReadPublicData(owner.Id, ["open", "secret", "absent"])));
        Assert.Equal(Rivals[0].Save, (await other.Send(new ReadPublicData(Rivals[0].Id, [DataKeys.Account])))[DataKeys.Account]);
    }

    [Fact]
    public async Task ARefusedRequestChangesNothing()
    {
        var player = await NewPlayer();
        await player.Put("kept", "1");

        // One key is allowed and the other is not, so a write carried out in part would leave
        // "kept" at 2.
        var forgedGrant = new Dictionary<string, string> { ["kept"] = "2", [DataKeys.AddItems] = """{"items":[1]}""" };
        await Refused(BackendError.Forbidden, player.Send(WriteData.Put(forgedGrant, true)));
        await Refused(BackendError.TooLarge, player.Put("kept", new string('x', 200_000)));
        await player.Put("other", new string('x', 100_000));
        // Either value alone is within the limit for one; it is their sum with what is stored that
        // exceeds the player's room.
        await Refused(BackendError.TooLarge, player.Put("third", new string('x', 40_000)));
        await player.Send(WriteData.Remove(["other"], true));
        // The text inside this save is not JSON, yet the refusal is for its size, so length is
        // checked ahead of content.
        await Refused(BackendError.TooLarge, player.Put(DataKeys.Account, Save(new string('x', 20_000)) + new string(' ', 40_000)));
        // In turn: no JSON, an empty content, one that cannot be decoded, a list in place of an
        // object, and an object whose 300,000 characters are refused as malformed and not as too
        // large.
        foreach (var save in new[] { "x", """{"js":""}""", """{"js":"!"}""", Save("[]"), Save($$"""{"a":"{{new string('x', 300_000)}}"}""") })
            await Refused(BackendError.Malformed, player.Put(DataKeys.Account, save));
        // The keys of a request are limited by how many are named, so the same one eleven times is
        // too many.
        await Refused(BackendError.TooLarge, player.Send(WriteData.Remove([.. Enumerable.Repeat("kept", 11)], true)));
        await Refused(BackendError.Malformed, player.Send(new Rename("two\nlines")));
        await Refused(BackendError.Malformed, player.Send(new LogIn("guessable")));
        // The quote and the SQL after it are looked up as a plain id, which nobody has.
        await Refused(BackendError.NotFound, player.Send(new ReadProfile("banned' OR 1=1 --")));

        // Version 3 stands for the three writes carried out: "kept", "other" and the removal of
        // "other". The strict comparison would also fail on any key left over.
        Assert.Equivalent(new PlayerData(3, new() { ["kept"] = "1" }), await player.Send(new ReadOwnData(0)), strict: true);
    }

    [Fact]
    public async Task AFloodOfWritesWaitsForThePlayersNextMinuteAlone()
    {
        var (flooder, other) = (await NewPlayer(), await NewPlayer());
        var whole = new string('x', 100_000);
        // A refused write counts as much as one carried out, whether its checks or the database refused it.
        for (var write = 0; write < 5; write++)
            await Refused(BackendError.Malformed, flooder.Put(DataKeys.Account, Save("[]")));
        for (var write = 0; write < 10; write++)
            await Refused(BackendError.TooLarge, flooder.Send(WriteData.Put(new Dictionary<string, string> { ["a"] = whole, ["b"] = whole }, true)));
        // With the 5 and 10 refused above, these 15 make 30 writes, which uses up the minute's
        // share while the last of them still passes.
        for (var write = 0; write < 15; write++)
            await flooder.Put("flood", whole);
        Now = Now.AddSeconds(20);

        var refusal = await Refused(BackendError.Busy, flooder.Put("flood", "late"));
        // The share is counted from the first write, 20 seconds ago, so 60 - 20 = 40 are left.
        Assert.Equal(TimeSpan.FromSeconds(40), refusal.RetryAfter);
        await other.Put("kept", "1");
        Now = Now.AddSeconds(40);
        await flooder.Put("flood", "later");
        Assert.Equal("later", (await flooder.Send(new ReadOwnData(0))).Values["flood"]);
    }

    // Saves counted before the clock was set back hold back no save after it, and the minute's share holds again from there.
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(24 * 60)]
    public async Task SavesBeforeTheClockWasSetBackHoldBackNoSave(int minutesBack)
    {
        var player = await NewPlayer();
        // Uses up the whole share before the clock moves, so that one old write still counted
        // would have the loop after it refused.
        for (var write = 0; write < PlayerStore.MaxWritesPerMinute; write++)
            await player.Put("progress", $"{write}");

        Now -= TimeSpan.FromMinutes(minutesBack);
        for (var write = 0; write < PlayerStore.MaxWritesPerMinute; write++)
            await player.Put("progress", $"after {write}");
        Assert.Equal(TimeSpan.FromMinutes(1), (await Refused(BackendError.Busy, player.Put("progress", "late"))).RetryAfter);
    }

    [Fact]
    public async Task GrantsWaitForTheNextLoginAndJoinUnreadOnes()
    {
        var player = await NewPlayer();
        await Operator.GrantItems(player.Id, 230);
        await Operator.GrantMessage(player.Id, "Ave", gold: 5);
        // Leaves the key present but empty, so the grant later has to replace an empty value and
        // not only a missing one. It also gives the version to read from.
        var saved = await player.Put(DataKeys.Rewards, "");
        // Nothing is newer than that write, so the grants are held apart from the player's data
        // until a login.
        Assert.Empty((await player.Send(new ReadOwnData(saved))).Values);

        await player.Send(new LogIn(player.Device));
        // The first login delivered one 230, which is still unread, so the second has to append to
        // it and make 230, 230, 6.
        await Operator.GrantItems(player.Id, 230, 6);
        await player.Send(new LogIn(player.Device));

        var data = (await player.Send(new ReadOwnData(saved))).Values;
        // Another player asks for the same keys and gets none, as grants are private to their
        // receiver.
        Assert.Empty(await (await NewPlayer()).Send(new ReadPublicData(player.Id, [DataKeys.AddItems, DataKeys.Rewards])));
        Assert.Equal("""{"items":[230,230,6]}""", data[DataKeys.AddItems]);
        Assert.Equal("""{"gameMessages":[{"message":"Ave","gold":5,"gems":0}]}""", data[DataKeys.Rewards]);

        var consumed = await player.Send(WriteData.Remove([DataKeys.AddItems, DataKeys.Rewards], true));
        await player.Send(new LogIn(player.Device));
        // A login with nothing to deliver writes nothing, so the version stays at that of the
        // removal and no grant comes twice.
        Assert.Equal(consumed, (await player.Send(new ReadOwnData(0))).Version);
    }

    [Fact]
    public async Task ACardIsTakenOfWhatThePlayerHoldsAlsoOnceTheCatalogueHasDroppedIt()
    {
        var player = await NewPlayer();
        await player.Put(DataKeys.Account, Save("""{"inventory":[{"baseProfileId":230},{"baseProfileId":999999,"amountCard":2}]}"""));

        // Each id passes for its own reason: 999999 because the player holds it, and 6, which is
        // not in the inventory, because the catalogue has it. The next id is in neither and is
        // refused.
        await Operator.TakeItems(player.Id, 999999, 6);
        await Refused(BackendError.NotFound, Operator.TakeItems(player.Id, 999998));
        await Refused(BackendError.NotFound, Operator.GrantItems(player.Id, 999999));
        await player.Send(new LogIn(player.Device));

        Assert.Equal("""{"items":[999999,6]}""", (await player.Send(new ReadOwnData(0))).Values[DataKeys.RemoveItems]);
    }

    [Fact]
    public async Task GrantsLeaveThePlayersDataRoomForTheirLargestSave()
    {
        var player = await NewPlayer();
        var message = new string('x', GiftRules.MaxTextLength);
        var held = 0;
        // Stops at the first grant refused for size; the bound of 1,000 keeps the loop from
        // running on if none ever were.
        while (held < 1_000 && await Succeeds(Operator.GrantMessage(player.Id, message), BackendError.TooLarge))
            held++;
        await player.Send(new LogIn(player.Device));

        var length = (await player.Send(new ReadOwnData(0))).Values.Values.Sum(value => value.Length);
        Assert.InRange(held, 1, 999);
        // The lower bound keeps room for the largest save. The upper one shows that grants were
        // not refused too early, as less than two messages' length may be left beyond it.
        Assert.InRange(PlayerStore.MaxPlayerLength - length, SavedAccount.MaxLength, SavedAccount.MaxLength + 2 * message.Length);
        await player.Put("grown", new string('s', SavedAccount.MaxLength));
        // The save has taken up the room that was kept for it, so now even a single item is
        // refused.
        await Refused(BackendError.TooLarge, Operator.GrantItems(player.Id, 230));
    }

    [Fact]
    public async Task AGrantHeldFromBeforeItsSizeWasCheckedWaitsForRoom()
    {
        var player = await NewPlayer();
        await Operator.GrantItems(player.Id, 230);
        var huge = $$"""{"gameMessages":[{"message":"{{new string('x', PlayerStore.MaxPlayerLength)}}"}]}""";
        // Written straight into the table, because GrantMessage would refuse a text that alone
        // fills the player's whole allowance.
        await Service.Write(call => call.Db.Execute("INSERT INTO grants (player_id, key, value) VALUES (@Id, @Rewards, @huge)",
            new { player.Id, DataKeys.Rewards, huge }));

        await player.Send(new LogIn(player.Device));

        // The login goes through and delivers the small grant, and the huge one neither blocks it
        // nor enters the player's data.
        Assert.Equal([DataKeys.AddItems], (await player.Send(new ReadOwnData(0))).Values.Keys);
        await player.Put("kept", new string('s', SavedAccount.MaxLength));
    }

    /// <summary>
    /// The outer class is abstract, so xUnit runs its tests only through these two.
    /// </summary>
    public class Embedded() : AccountContract(isHosted: false);

    public class Hosted() : AccountContract(isHosted: true);
}
