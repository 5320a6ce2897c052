namespace Varnholt.Dev.Journeys;

/// <summary>A play-tester's way through the game, for <c>./dev journey</c> and <c>./check</c>.</summary>
public abstract class Journey
{
    public abstract string Name { get; }

    /// <summary>
    /// One script for each start of the game. Each runs in a new process on the same data folder and calendar, so only saves and
    /// <see cref="Player.Remember{T}"/> carry over.
    /// </summary>
    public abstract IReadOnlyList<Action<Player>> Launches { get; }

    /// <summary>The script of a second player, which a launch runs beside itself with a <see cref="Social.Companion"/>.</summary>
    public virtual Action<Player>? Companion => null;

    /// <summary>A long journey runs only when it is named, or with --all.</summary>
    public virtual bool IsLong => false;

    /// <summary>Draws every frame in a window, as --window does for all.</summary>
    public virtual bool NeedsWindow => false;

    /// <summary>A journey that works the <see cref="Desk"/> is left out on systems without Xvfb and xdotool.</summary>
    public virtual bool NeedsX11 => false;

    /// <summary>Wall-clock time after which one launch counts as hung.</summary>
    public virtual TimeSpan TimeLimit => TimeSpan.FromMinutes(IsLong ? 30 : 8);

    /// <summary>The gold that the account holds.</summary>
    protected static int Gold => PlayerDataManager.GetCurrency(Currency.Gold);

    /// <summary>The gems that the account holds.</summary>
    protected static int Gems => PlayerDataManager.GetCurrency(Currency.Gems);
}
