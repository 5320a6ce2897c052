using Varnholt.Game.Online;

namespace Varnholt.Game.Shell;

/// <summary>Removes the save files of older versions.</summary>
public static class GameData
{
    const string saveFileNameOld = "varnholtSaveFile_ver03.bin";
    const string _saveFileName = "varnholtSaveFile_ver04.bin";

    /// <summary>Tells whether the oldest save file was there, and deletes it.</summary>
    public static bool IsExistOldData()
    {
        var path = Path.Combine(App.DataFolder, saveFileNameOld);
        var existed = File.Exists(path);
        File.Delete(path);
        return existed;
    }

    public static void RemoveSaveFile()
    {
        File.Delete(Path.Combine(App.DataFolder, _saveFileName));
        File.Delete(CloudSaver.RevisionSaveFile);
    }
}
