namespace Varnholt.Game.Data.Appearance;

/// <summary>A skin colour, armour colour or shield pattern in use; fighters also use it as a plain holder of a colour.</summary>
public sealed class AccountReskinModel()
{
    public AccountReskinModel(ReskinShopModel reskinShopModel, int targetId) : this()
    {
        ReskinType = reskinShopModel.ReskinType;
        ClothColor = reskinShopModel.ClothColor;
        PatternProperty = new ReskinPatternProperty(reskinShopModel.PatternTextureId);
        CharacterColor = reskinShopModel.CharacterColor;
        TargetId = targetId;
    }

    public ReskinType ReskinType { get; set; }
    public ReskinPatternProperty PatternProperty { get; set; } = new();

    /// <summary>A hue position.</summary>
    public float ClothColor { get; set; }

    public float SaturationValue { get; set; }
    string characterColor = "";

    /// <summary>The catalogue id of the armour or shield; -1 for the character.</summary>
    public int TargetId { get; set; } = -1;

    public Color CharacterColor { get => ColorText.Read(characterColor); set => characterColor = ColorText.Write(value); }

    public void SetNewModel(AccountReskinModel accountReskinModel)
    {
        ReskinType = accountReskinModel.ReskinType;
        ClothColor = accountReskinModel.ClothColor;
        PatternProperty = accountReskinModel.PatternProperty;
        CharacterColor = accountReskinModel.CharacterColor;
        TargetId = accountReskinModel.TargetId;
    }
}
