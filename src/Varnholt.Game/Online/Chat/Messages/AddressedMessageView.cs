namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>Colours the addressee's name, by drawing it again over the start of a bubble's text.</summary>
public sealed class AddressedMessageView : Component
{
    public Label addressedText = null!;
    public Color addressedToMeColor = Color.White, addressedToOtherColor = Color.White;

    public void SetAddressed(AddressType addressType, string addresseeName) => (addressedText.Text, addressedText.Color) = addressType switch
    {
        AddressType.None => ("", addressedText.Color),
        AddressType.ToMe => (addresseeName, addressedToMeColor),
        AddressType.ToOther => (addresseeName, addressedToOtherColor),
        _ => throw new ArgumentOutOfRangeException(nameof(addressType)),
    };
}
