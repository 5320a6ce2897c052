/*
 * Builds the subcommands that act on a database without asking a running server. Create yields
 * them one by one, each pairing a definition for the parser with a call on the backend's Operator.
 * A shared wrapper opens a backend when the command runs and disposes it once that call has ended.
 * The argument objects are shared between commands, and each action reads its values from the
 * parse result by those same objects. Nothing is caught here, so a refusal by the backend reaches
 * the code that invoked the command line.
 */
using System.CommandLine;
using Varnholt.Backend;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Server;

/// <summary>The commands that work on the database directly, whether or not a server or a game has it open.</summary>
static class OperatorCommands
{
    /// <summary>
    /// The delegate is called only inside a command's action, so building the commands or printing
    /// their help opens no database.
    /// </summary>
    public static IEnumerable<Command> Create(Func<ParseResult, BackendService> open)
    {
        Command Define(Command command, Func<Operator, ParseResult, Task> run)
        {
            command.SetAction(async (line, _) =>
            {
                using var backend = open(line);
                // Awaited inside the using, since returning the task would dispose the backend
                // while the operator still works with it.
                await run(backend.Operator, line);
            });
            return command;
        }

        var player = new Argument<string>("player") { Description = "A player's id." };
        var undo = new Option<bool>("--undo") { Description = "Take it back." };
        // New accounts get ids of upper-case hex digits, so one typed in lower case is raised to
        // match.
        string Id(ParseResult line) => line.GetRequiredValue(player).ToUpperInvariant();

        var search = new Argument<string>("search") { Description = "An id, or part of a name.", DefaultValueFactory = _ => "" };
        var rivals = new Option<bool>("--rivals") { Description = "Include the computer players." };
        var limit = new Option<int>("--limit") { DefaultValueFactory = _ => 100 };
        yield return Define(new("players", "List players, latest login first.") { search, rivals, limit },
            (op, line) => Print(op.ListPlayers(line.GetRequiredValue(search), line.GetValue(rivals), line.GetValue(limit))));

        var tag = new Argument<PlayerTag>("tag");
        // The flag is false when left out and is negated here: the plain command passes true, and
        // the same with --undo passes false.
        yield return Define(new("tag", "Make a player an admin or a chat moderator, or ban them from the chat.") { player, tag, undo },
            (op, line) => op.SetTag(Id(line), NameOf(line.GetValue(tag), op.Settings), !line.GetValue(undo)));

        yield return Define(new("ban", "Lock a player out of the game.") { player, undo },
            (op, line) => op.SetBanned(Id(line), !line.GetValue(undo)));

        yield return Define(new("reset-scores", "Take a player's scores off every leaderboard, as if they had never fought.") { player },
            (op, line) => op.ResetScores(Id(line)));

        var items = new Argument<int[]>("items") { Description = "Catalogue ids of weapons, armour or helmets, one card each.", Arity = ArgumentArity.OneOrMore };
        yield return Define(new("grant", "Give item cards at the player's next login.") { player, items },
            (op, line) => op.GrantItems(Id(line), line.GetRequiredValue(items)));
        // Another argument under the same name, as this one also takes ids of items held; each
        // action must read the object that its own command was given.
        var held = new Argument<int[]>("items")
        {
            Description = "Catalogue ids of weapons, armour or helmets, or ids of items that the player holds, one card each.",
            Arity = ArgumentArity.OneOrMore,
        };
        yield return Define(new("take", "Take item cards away at the player's next login.") { player, held },
            (op, line) => op.TakeItems(Id(line), line.GetRequiredValue(held)));

        var reward = new Argument<int>("reward") { Description = "The catalogue id of a fixed reward." };
        yield return Define(new("reward", "Give a reward at the player's next login.") { player, reward },
            (op, line) => op.GrantReward(Id(line), line.GetValue(reward)));

        var text = new Argument<string>("text") { Description = $"1 to {GiftRules.MaxTextLength} characters." };
        // Neither option has a default factory, so an amount left out reads as 0 and the message
        // comes without that gift.
        var (gold, gems) = (new Option<int>("--gold") { Description = Gift }, new Option<int>("--gems") { Description = Gift });
        yield return Define(new("message", "Show a message, with a gift, at the player's next login.") { player, text, gold, gems },
            (op, line) => op.GrantMessage(Id(line), line.GetRequiredValue(text), line.GetValue(gold), line.GetValue(gems)));

        // A value left out is read as null, which SetTitleData gets as it is.
        var (key, value) = (new Argument<string>("key"), new Argument<string?>("value") { Arity = ArgumentArity.ZeroOrOne });
        yield return Define(new("title", "Set a title data key; without a value, hand it back to the schedule.") { key, value },
            (op, line) => op.SetTitleData(line.GetRequiredValue(key), line.GetValue(value)));

        var guild = new Argument<string>("guild") { Description = "A guild's id." };
        yield return Define(new("guild-admin", "Make a player an administrator of a guild.") { guild, player },
            (op, line) => op.MakeGuildAdmin(line.GetRequiredValue(guild).ToUpperInvariant(), Id(line)));
    }

    static readonly string Gift = $"0 to {GiftRules.MaxAmount}.";

    static Task Print(List<PlayerSummary> players)
    {
        foreach (var player in players)
        {
            // A lock-out is no tag, so it is put before them: a locked-out player with one tag
            // shows "banned" and then that tag.
            var notes = string.Join(' ', player.IsBanned ? player.Tags.Prepend("banned") : player.Tags);
            // The u format is 20 characters long, just the width of its column below.
            var seen = player.IsRival ? "computer player" : $"{player.LastLogin:u}";
            // Negative widths pad on the right and never cut, so a name over 25 characters pushes
            // the rest of its line along. TrimEnd drops the padding where there are no notes.
            Console.WriteLine($"{player.Id}  {player.Name,-25}  {seen,-20}  {notes}".TrimEnd());
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// The last arm stands for ChatBan, and a new member would fall into it too until it has an arm
    /// of its own.
    /// </summary>
    static string NameOf(PlayerTag tag, DeploymentSettings settings) => tag switch
    {
        PlayerTag.Admin => settings.AdminTag,
        PlayerTag.Moderator => settings.ChatModeratorTag,
        _ => settings.BannedChatTag,
    };

    /// <summary>
    /// The names of the members are what is typed for the tag argument, so renaming one changes the
    /// command line.
    /// </summary>
    enum PlayerTag
    {
        Admin,
        Moderator,
        ChatBan,
    }
}
