using System.Security.Cryptography;
using System.Text;

namespace Varnholt.Game.Online;

/// <summary>What the local account already holds of the backend's data, which a version alone cannot tell after an outage.</summary>
sealed class SyncRecord
{
    /// <summary>The fingerprint of the device id that all this belongs to.</summary>
    public string Owner { get; set; } = "";

    /// <summary>The grants delivered up to this data version have been paid into the local account.</summary>
    public int PaidVersion { get; set; }

    /// <summary>Fingerprints of the last save known to be in the cloud and of those sent since; the local account is no older than any.</summary>
    public List<string> Saves { get; set; } = [];

    static string FilePath => Path.Combine(App.DataFolder, "CloudSync.bin");

    public static SyncRecord Read() => LocalSaveFile.Read<SyncRecord>(FilePath) ?? new();

    public static SyncRecord For(string deviceId, int paidVersion) => new() { Owner = Fingerprint(deviceId), PaidVersion = paidVersion };

    public bool IsForeignTo(string deviceId) => Owner != "" && Owner != Fingerprint(deviceId);

    public bool Knows(string save) => Saves.Contains(Fingerprint(save));

    public void NoteSent(string save)
    {
        var sent = Fingerprint(save);
        if (Saves.LastOrDefault() == sent)
            return;
        Saves.Add(sent);
        Write();
    }

    /// <summary>The cloud holds this save now, so it can no longer hold one that was sent earlier.</summary>
    public void NoteStored(string save) => Saves.RemoveRange(0, Math.Max(0, Saves.IndexOf(Fingerprint(save))));

    public void Write() => LocalSaveFile.WriteText(FilePath, SaveString.Write(this));

    static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
