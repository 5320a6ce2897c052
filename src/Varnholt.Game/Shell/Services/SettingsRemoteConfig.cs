using Varnholt.Protocol;

namespace Varnholt.Game.Shell.Services;

public interface IRemoteConfigService
{
    /// <summary>The values that differ from the game's defaults.</summary>
    Task<IReadOnlyDictionary<string, long>> Fetch();
}

/// <summary>Takes the remote values from the settings file.</summary>
public sealed class SettingsRemoteConfig : IRemoteConfigService
{
    public Task<IReadOnlyDictionary<string, long>> Fetch() => Task.FromResult(DeploymentSettings.Current.RemoteConfig);
}
