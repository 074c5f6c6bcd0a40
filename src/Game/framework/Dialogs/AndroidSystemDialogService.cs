namespace LittleCity.Framework.Dialogs;

/// <summary>The native alert dialogs of the device build (drawn as a modal dialog on a desktop).</summary>
/// <remarks>Least form: shows nothing yet.</remarks>
public sealed class AndroidSystemDialogService : ISystemDialogService
{
}
