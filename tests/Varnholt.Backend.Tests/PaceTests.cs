/*
 * Checks what Pace still remembers about logins once its table is full: LogIn records a player
 * under a device and a token, and Before looks the player up by either.
 */
using Varnholt.Backend.Services;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Backend.Tests;

public class PaceTests
{
    /// <summary>
    /// The time stands still, so only the order of the calls tells who was seen lately.
    /// </summary>
    static readonly DateTime Now = new(2030, 1, 7, 1, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AFullTableForgetsWhoWasSeenLeastLatelyAndAPlayerKeepsOnlyTheTokensThatStayValid()
    {
        var pace = new Pace(maxRemembered: 100);
        for (var player = 0; player < 30; player++)
            LogIn(pace, $"player {player}", $"device of {player}", $"token of {player}");

        // Many logins of a few accounts, each with a new token, as a flood that once emptied the whole table.
        for (var login = 0; login < 1000; login++)
        {
            LogIn(pace, $"flooder {login % 10}", $"device {login % 10}", $"token {login}");
            // The lower bound would catch a table that drops everything at once when full.
            Assert.InRange(pace.Remembered, pace.MaxRemembered / 2, pace.MaxRemembered);
        }

        // The earliest players lose device and token alike, while those from 10 on outlast the
        // flood.
        Assert.Null(pace.Before("token of 0", Now));
        Assert.Null(pace.Before("device of 9", Now));
        Assert.Equal("player 10", pace.Before("token of 10", Now));
        Assert.Equal("player 29", pace.Before("device of 29", Now));
        Assert.Equal("flooder 9", pace.Before("device 9", Now));
        // Flooder 9 used tokens 9, 19 up to 999, ten apart, so these two are the oldest one kept
        // and the one just before it.
        Assert.Equal("flooder 9", pace.Before($"token {999 - 10 * (Pace.TokensPerPlayer - 1)}", Now));
        Assert.Null(pace.Before($"token {999 - 10 * Pace.TokensPerPlayer}", Now));
    }

    static void LogIn(Pace pace, string player, string device, string token) =>
        pace.LoggedIn(new LogIn(device), new BackendLoginResult(player, new BackendEntityKey(player, BackendEntityKey.PlayerType), token), isCharged: true, Now);
}
