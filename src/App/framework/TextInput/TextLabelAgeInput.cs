namespace LittleCity.Framework.TextInput;

/// <summary>The age field: keeps at most two ASCII digits, without a leading zero before another digit.</summary>
public sealed class TextLabelAgeInput : TextLabelInput
{
    public override string FilterText(string text)
    {
        var digits = new string(text.Where(char.IsAsciiDigit).ToArray());
        if (digits.Length >= 2 && digits[0] == '0') digits = digits[1..];
        return digits.Length > 2 ? digits[..2] : digits;
    }
}
