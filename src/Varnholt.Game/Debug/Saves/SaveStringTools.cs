using System.Text.Json;

namespace Varnholt.Game.Debug.Saves;

/// <summary>A button that decodes the save string in a text field into a file in the working directory.</summary>
public abstract class SaveStringTool : ButtonAction
{
    public TextField _inputField = null!;

    public override void OnClick() => WriteAccountModel();

    public abstract void WriteAccountModel();

    protected bool TryDecodeInto(string fileName)
    {
        try
        {
            File.WriteAllText(fileName, SaveString.Decompress(_inputField.Text));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save string was not written to {fileName}. {exception.Message}");
            return false;
        }
    }
}

/// <summary>Decodes a save string into a <c>.bin</c> file.</summary>
public sealed class AccountModelReadandWrite : SaveStringTool
{
    public const string saveFileNameAccount = "AccountModelTest.bin";

    public override void WriteAccountModel() => TryDecodeInto(saveFileNameAccount);
}

/// <summary>Decodes a save string into a <c>.json</c> file.</summary>
public sealed class ButtonHandlerAccountModel : SaveStringTool
{
    public const string FileName = "AccountModelTest.json";

    public override void WriteAccountModel()
    {
        if (TryDecodeInto(FileName)) Log.Info("done");
    }
}

/// <summary>Has no behaviour.</summary>
public sealed class TestCompression : Component;
