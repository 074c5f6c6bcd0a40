using LittleCity.Framework.TextInput;

namespace LittleCity.Services.Rate;

/// <summary>The feedback page's text field: the framework's label field, keeping at most <see cref="MaxLength"/> characters.</summary>
public sealed class FeedbackTextField : TextLabelInput
{
    /// <summary>The longest text taken.</summary>
    public const int MaxLength = 500;

    public override string FilterText(string text) => text.Length > MaxLength ? text[..MaxLength] : text;
}
