namespace LittleCity.Engine.Input;

/// <summary>The layout an on-screen keyboard opens with.</summary>
public enum TouchScreenKeyboardType
{
    Default,
    NumberPad,
    PhonePad,
    EmailAddress,
}
