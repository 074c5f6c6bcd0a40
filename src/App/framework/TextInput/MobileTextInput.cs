namespace LittleCity.Framework.TextInput;

/// <summary>The on-screen text input.</summary>
/// <remarks>Least form: no keyboard opens yet.</remarks>
public sealed class MobileTextInput
{
}
