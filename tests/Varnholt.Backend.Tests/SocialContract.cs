/*
 * Checks the rules for friendships and guilds, mostly by sending requests as freshly made players
 * and asserting either the answer or the error code of the refusal. The facts live in an abstract
 * class and run once for each of its two nested subclasses, which differ only in the isHosted flag
 * handed to BackendRig, so both setups must keep the same rules. Time moves only where a test
 * changes Now, which makes cooldowns, absences and the order of events exact. States that would
 * take too many requests to reach, such as a full guild, are written straight to the database
 * through Service.Write and then examined through ordinary requests.
 */
using Dapper;
using static Varnholt.Protocol.Requests.ServerFunctions;

namespace Varnholt.Backend.Tests;

public abstract class SocialContract(bool isHosted) : BackendRig(isHosted)
{
    /// <summary>
    /// Rivals[0] is this guild's only admin until a test appoints another, so it takes up one place
    /// in every count of members below.
    /// </summary>
    static readonly string Guild = Settings.GuildIds[0];

    [Fact]
    public async Task AFriendshipNeedsBothSides()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await Refused(BackendError.Malformed, ann.Befriend(InviteFriend, ann.Id));
        await Refused(BackendError.NotFound, ann.Befriend(InviteFriend, "FFFFFFFFFFFFFFFF"));

        // The repeated invitation must pass without an error and without a second entry, which
        // TagsOfOnlyFriend would reject.
        await ann.Befriend(InviteFriend, bob.Id);
        await ann.Befriend(InviteFriend, bob.Id);
        await Refused(BackendError.Forbidden, ann.Befriend(ApproveFriend, bob.Id));
        Assert.Equal(["invite"], await TagsOfOnlyFriend(ann));
        Assert.Equal(["request"], await TagsOfOnlyFriend(bob));

        // An empty tag list is how a confirmed friendship reads. Approval clears the tag on both
        // sides, though only Bob acts.
        await bob.Befriend(ApproveFriend, ann.Id);
        Assert.Empty(await TagsOfOnlyFriend(ann));
        Assert.Empty(await TagsOfOnlyFriend(bob));

        await bob.Befriend(RemoveFriend, ann.Id);
        Assert.Empty(await ann.Send(new ReadFriends()));
    }

    [Fact]
    public async Task StrangersCannotFillAFriendList()
    {
        var (victim, friend) = (await NewPlayer(), await NewPlayer());
        List<Player> strangers = [];
        // One more invitation than the list keeps as open requests: of 51, the first is dropped
        // and 50 stay.
        for (var i = 0; i < 51; i++)
        {
            strangers.Add(await NewPlayer());
            // A second between invitations gives each its own time, so strangers[0] is clearly the
            // oldest.
            Now = Now.AddSeconds(1);
            await strangers[^1].Befriend(InviteFriend, victim.Id);
        }

        // The victim's own invitation has to work although the list is already full of requests,
        // and it must push none of them out.
        await victim.Befriend(InviteFriend, friend.Id);
        await friend.Befriend(ApproveFriend, victim.Id);

        var list = await victim.Send(new ReadFriends());
        // 50 requests plus the one confirmed friend.
        Assert.Equal(51, list.Count);
        Assert.DoesNotContain(list, entry => entry.PlayerId == strangers[0].Id);
        // The dropped request disappears from the sender's list too, so no half of a friendship is
        // left behind.
        Assert.Empty(await strangers[0].Send(new ReadFriends()));
        Assert.Equal(["invite"], (await strangers[^1].Send(new ReadFriends())).Single().Tags);
    }

    /// <summary>
    /// Nobody approves anything here: the invitation to a rival and the application to its guild
    /// are both settled by the time the next request reads them.
    /// </summary>
    [Fact]
    public async Task RivalsAcceptFriendsAndApplicants()
    {
        var player = await NewPlayer();

        await player.Befriend(InviteFriend, Rivals[0].Id);
        await player.Send(new ApplyToGroup(Guild, player.Id));

        Assert.Empty(await TagsOfOnlyFriend(player));
        Assert.Equal(Settings.GuildNames[0], (await player.Send(new ReadMemberships(player.Id))).Single().Name);
        Assert.Equal([("admins", Rivals[0].Id), ("members", player.Id)], (await player.Send(new ReadGroupMembers(Guild)))
            .Select(role => (role.RoleId, role.Members.Single().Lineage[BackendEntityKey.AccountType].id)));
    }

    /// <summary>
    /// The pace must hold whether or not the call asks for its event to be recorded, hence the two
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task CallsAboutNobodyOrInAFloodAreRefused(bool recorded)
    {
        var player = await NewPlayer();
        Task Call(string function) => player.Send(RunFunction.With(function, new FriendArgument(Rivals[0].Id)) with { RecordEvent = recorded });
        // A refused call counts as much as one carried out, so refusals are no way past the pace either.
        for (var call = 0; call < 15; call++)
            await Refused(BackendError.NotFound, Call(RemoveFriend));
        // With the 15 refusals before, this makes 30 calls at one moment. Repeating the invitation
        // is no error, so all 15 succeed.
        for (var call = 0; call < 15; call++)
            await Call(InviteFriend);
        Now = Now.AddSeconds(15);
        // The calls count for 60 seconds: 15 have passed, so 45 remain. Waiting exactly that long
        // is enough, so the Busy answer itself must not prolong the wait.
        Assert.Equal(TimeSpan.FromSeconds(45), (await Refused(BackendError.Busy, Call(RemoveFriend))).RetryAfter);
        Now = Now.AddSeconds(45);
        await Call(RemoveFriend);
        Assert.Empty(await player.Send(new ReadFriends()));
    }

    [Fact]
    public async Task AGuildThatAdmitsEveryApplicantStopsWhenFull()
    {
        var (last, late) = (await NewPlayer(), await NewPlayer());

        // Players who logged in before the two, the one at the end first.
        string Filler(int i) => $"F{i:X15}";
        await Service.Write(call =>
        {
            // Starting at 2 yields MaxMembers - 2 fillers. With Rivals[0] that leaves exactly one
            // place, which goes to the player named last.
            for (var i = 2; i < Services.Guilds.MaxMembers; i++)
            {
                // A higher i means an earlier login, so Filler(MaxMembers - 1) has been away
                // longest. The id doubles as device hash to keep that distinct for each row.
                call.Db.Execute("INSERT INTO players (id, device_hash, last_login) VALUES (@id, @id, @login)", new { id = Filler(i), login = call.Time - i });
                Services.Guilds.SetRole(call, Guild, Filler(i), GroupRoleMembers.MemberRole);
            }
        });

        await last.Send(new ApplyToGroup(Guild, last.Id));
        await Refused(BackendError.Conflict, late.Send(new ApplyToGroup(Guild, late.Id)));

        Assert.Equal(Services.Guilds.MaxMembers, (await late.Send(new ReadGroupMembers(Guild))).Sum(role => role.Members.Count));
        Assert.Single(await last.Send(new ReadMemberships(last.Id)));
        Assert.Empty(await late.Send(new ReadMemberships(late.Id)));

        // Once they have all stayed away long enough, the one away longest makes room for the late player.
        Now += Services.Guilds.AbsenceThatGivesWay;
        // Only this player logs in after the jump in time, so the last logins of the others stay
        // old.
        await late.Send(new LogIn(late.Device));
        await late.Send(new ApplyToGroup(Guild, late.Id));

        var members = (await late.Send(new ReadGroupMembers(Guild))).SelectMany(role => role.Members).Select(member => member.Key.id).ToList();
        Assert.Equal(Services.Guilds.MaxMembers, members.Count);
        Assert.Contains(late.Id, members);
        // Exactly one member goes: the filler with the oldest login is out, the next oldest is
        // still in, and the admin keeps its place.
        Assert.DoesNotContain(Filler(Services.Guilds.MaxMembers - 1), members);
        Assert.Contains(Filler(Services.Guilds.MaxMembers - 2), members);
        Assert.Contains(Rivals[0].Id, members);
    }

    [Fact]
    public async Task ApplicationsPutNoMemberOutAndGiveWayOldestFirst()
    {
        var (admin, member, attacker, newcomer) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        // With a player as admin, applications wait for a decision instead of being admitted at
        // once.
        await Operator.MakeGuildAdmin(Guild, admin.Id);
        await member.Send(new ApplyToGroup(Guild, member.Id));
        await admin.Send(new AcceptApplication(Guild, member.Id));
        // The member has been away long enough to look replaceable, which shows that a crowd of
        // applications displaces other applications but no member.
        await Away(member.Id, TimeSpan.FromDays(40));
        var waiting = await Fill("applicants", Services.Guilds.MaxApplications, _ => TimeSpan.FromDays(365));

        await attacker.Send(new ApplyToGroup(Guild, attacker.Id));
        // Keeps the two new applications apart in time, so their order in the list below is
        // certain.
        Now = Now.AddSeconds(1);
        await newcomer.Send(new ApplyToGroup(Guild, newcomer.Id));

        Assert.Single(await member.Send(new ReadMemberships(member.Id)));
        var applicants = (await admin.Send(new ReadApplications(Guild))).Select(application => application.Entity.Key.id).ToList();
        // Each new application pushes out the oldest one waiting: the first removes waiting[0],
        // the second waiting[1].
        Assert.Equal([.. waiting[2..], attacker.Id, newcomer.Id], applicants);
    }

    [Fact]
    public async Task ApplyingAgainToAFullGuildPutsNobodyOutUntilTheApplicantComesIn()
    {
        var (admin, applicant) = (await NewPlayer(), await NewPlayer());
        await Operator.MakeGuildAdmin(Guild, admin.Id);
        // Rivals[0] and the admin hold the two places that the members leave; the first five members have stayed away 35 to 31 days.
        var members = await Fill("members", Services.Guilds.MaxMembers - 2, i => TimeSpan.FromDays(i < 5 ? 35 - i : 0));

        // Six applications against five long-absent members: if each put somebody out, the
        // comparison below would show it. They also have to collapse into a single waiting
        // application.
        for (var application = 0; application < 6; application++)
            await applicant.Send(new ApplyToGroup(Guild, applicant.Id));

        Assert.Equal(Sorted([.. members, admin.Id, Rivals[0].Id]), await Insiders(admin));
        Assert.Equal(applicant.Id, (await admin.Send(new ReadApplications(Guild))).Single().Entity.Key.id);

        await admin.Send(new AcceptApplication(Guild, applicant.Id));
        // Only acceptance makes room, and only for one: members[0], away 35 days, leaves, while
        // those away 34 to 31 days stay.
        Assert.Equal(Sorted([.. members[1..], admin.Id, applicant.Id, Rivals[0].Id]), await Insiders(admin));
    }

    [Fact]
    public async Task CallsThatAFullGuildRefusesNeverWaitForTheWriter()
    {
        var (admin, applicant, invited, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Operator.MakeGuildAdmin(Guild, admin.Id);
        await applicant.Send(new ApplyToGroup(Guild, applicant.Id));
        await admin.Send(new InviteToGroup(Guild, invited.Id));
        // Filled only now, because the application and the invitation above need a guild with
        // room. An absence of 29 days is too short to give way, so the guild counts as full.
        await Fill("members", Services.Guilds.MaxMembers - 2, _ => TimeSpan.FromDays(29));
        (int, Func<Task>)[] refusals =
        [
            (BackendError.Conflict, () => stranger.Send(new ApplyToGroup(Guild, stranger.Id))),
            (BackendError.Conflict, () => admin.Send(new AcceptApplication(Guild, applicant.Id))),
            (BackendError.Conflict, () => invited.Send(new AcceptInvitation(Guild, invited.Id))),
            (BackendError.Conflict, () => admin.Send(new InviteToGroup(Guild, stranger.Id))),
            (BackendError.Conflict, () => admin.Send(new ApplyToGroup(Guild, admin.Id))),
            (BackendError.Forbidden, () => stranger.Send(new ApplyToGroup(Guild, applicant.Id))),
            (BackendError.NotFound, () => stranger.Send(new ApplyToGroup("FFFFFFFFFFFFFFFF", stranger.Id))),
            (BackendError.NotFound, () => admin.Send(new AcceptApplication(Guild, stranger.Id))),
        ];

        using var release = new ManualResetEventSlim();
        // The callback blocks until release is set, so a request that waited for the writer would
        // run into the ten-second timeout instead of returning its expected refusal.
        var held = Service.Write(_ => release.Wait());
        try
        {
            foreach (var (code, call) in refusals)
                await Refused(code, call().WaitAsync(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Set comes before the await, since the held write cannot end without it. In the
            // finally block it also frees the writer when an assertion fails.
            release.Set();
            await held;
        }

        // The read only refuses early: the write still checks for itself.
        await Refused(BackendError.Conflict, Service.Write(call =>
            Services.Guilds.Apply(call with { PlayerId = stranger.Id }, new ApplyToGroup(Guild, stranger.Id))));
        Assert.Equal(applicant.Id, (await admin.Send(new ReadApplications(Guild))).Single().Entity.Key.id);
    }

    [Fact]
    public async Task OnlyAGuildsAdminsDecideAboutOthers()
    {
        var (admin, ann, bob) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Operator.MakeGuildAdmin(Guild, admin.Id);
        await ann.Send(new ApplyToGroup(Guild, ann.Id));
        await Refused(BackendError.Forbidden, ann.Send(new AcceptApplication(Guild, ann.Id)));
        await Refused(BackendError.NotFound, ann.Send(new AcceptInvitation(Guild, ann.Id)));
        // The refused attempts above must leave the application waiting as it was.
        Assert.Equal(ann.Id, (await admin.Send(new ReadApplications(Guild))).Single().Entity.Key.id);
        await admin.Send(new AcceptApplication(Guild, ann.Id));

        await Refused(BackendError.NotFound, admin.Send(new AcceptApplication(Guild, bob.Id)));
        await Refused(BackendError.Conflict, admin.Send(new ApplyToGroup(Guild, admin.Id)));
        await Refused(BackendError.Forbidden, ann.Send(new ApplyToGroup(Guild, bob.Id)));
        await Refused(BackendError.Forbidden, ann.Send(new ReadApplications(Guild)));
        // Ann's own id in the list does not help: one name she may not remove refuses the whole
        // call.
        await Refused(BackendError.Forbidden, ann.Send(new RemoveFromGroup(Guild, [ann.Id, admin.Id])));
        await Refused(BackendError.Forbidden, ann.Send(new InviteToGroup(Guild, bob.Id)));
        await Refused(BackendError.Forbidden, ann.Send(new DisbandGroup(Guild)));
        await Refused(BackendError.Forbidden, ann.Send(new FoundGroup("Mine")));

        await admin.Send(new RemoveFromGroup(Guild, [ann.Id]));
        // No request accepts Bob's application. He counts as a member once the admin has removed
        // himself, so these two lines must keep their order.
        await bob.Send(new ApplyToGroup(Guild, bob.Id));
        await admin.Send(new RemoveFromGroup(Guild, [admin.Id]));
        Assert.Empty(await ann.Send(new ReadMemberships(ann.Id)));
        Assert.Single(await bob.Send(new ReadMemberships(bob.Id)));
    }

    [Fact]
    public async Task AnAdminFoundsFillsAndDisbandsAGroup()
    {
        var (admin, guest) = (await NewPlayer(), await NewPlayer());
        // Founding a group depends on this tag; without it, the call is refused as Forbidden.
        await Operator.SetTag(admin.Id, Settings.AdminTag);
        var group = await admin.Send(new FoundGroup("Testers"));

        await admin.Send(new InviteToGroup(group.Group.id, guest.Id));
        // An invitation can be accepted only by the invited player, not by the admin who sent it.
        await Refused(BackendError.Forbidden, admin.Send(new AcceptInvitation(group.Group.id, guest.Id)));
        await guest.Send(new AcceptInvitation(group.Group.id, guest.Id));
        Assert.Equal([group], await guest.Send(new ReadMemberships(guest.Id)));

        await admin.Send(new DisbandGroup(group.Group.id));
        Assert.Empty(await guest.Send(new ReadMemberships(guest.Id)));
    }

    /// <summary>Players put straight into the guild in one role, the first the earliest, each last seen as long ago as <paramref name="away"/> says.</summary>
    async Task<List<string>> Fill(string role, int count, Func<int, TimeSpan> away)
    {
        // Gives 16 characters like the other ids: "members" with i = 10 becomes EM0000000000000A.
        // The role's initial keeps fills of different roles apart, but two fills of one role in a
        // test would repeat ids.
        var ids = Enumerable.Range(0, count).Select(i => $"E{role[0]}{i:X14}".ToUpperInvariant()).ToList();
        await Service.Write(call =>
        {
            for (var i = 0; i < count; i++)
            {
                var login = Services.Call.Stamp(call.Now - away(i));
                call.Db.Execute("INSERT INTO players (id, device_hash, last_login) VALUES (@id, @id, @login)", new { id = ids[i], login });
                // With a count of 3 the offsets are -3, -2 and -1: all in the past, distinct and
                // ascending. Writing the row directly passes by the checks for room and
                // permission.
                call.Db.Execute("INSERT INTO guild_roles (guild_id, player_id, role, since) VALUES (@Guild, @id, @role, @since)",
                    new { Guild, id = ids[i], role, since = call.Time - count + i });
            }
        });
        return ids;
    }

    /// <summary>
    /// Moves one player's last login back and leaves the clock alone, so nobody else grows absent
    /// with them.
    /// </summary>
    Task Away(string id, TimeSpan time) => Service.Write(call =>
        call.Db.Execute("UPDATE players SET last_login = @login WHERE id = @id", new { id, login = Services.Call.Stamp(call.Now - time) }));

    /// <summary>
    /// Merges admins and members into one sorted list, so comparisons depend on who is inside and
    /// not on role or order.
    /// </summary>
    static async Task<List<string>> Insiders(Player asker) =>
        Sorted((await asker.Send(new ReadGroupMembers(Guild))).SelectMany(role => role.Members).Select(member => member.Key.id));

    static List<string> Sorted(IEnumerable<string> ids) => [.. ids.Order(StringComparer.Ordinal)];

    /// <summary>
    /// Single throws unless there is exactly one friend, so an empty result means a friend without
    /// tags, never a missing one.
    /// </summary>
    static async Task<List<string>> TagsOfOnlyFriend(Player player) => (await player.Send(new ReadFriends())).Single().Tags;

    /// <summary>
    /// xUnit runs the inherited facts only for concrete public classes, so both subclasses have to
    /// stay that way.
    /// </summary>
    public class Embedded() : SocialContract(isHosted: false);

    public class Hosted() : SocialContract(isHosted: true);
}
