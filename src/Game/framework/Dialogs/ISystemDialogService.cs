namespace LittleCity.Framework.Dialogs;

/// <summary>Native alert dialogs (a title, a message and buttons).</summary>
/// <remarks>Least form: no dialog operation is used yet.</remarks>
public interface ISystemDialogService
{
}
