using LittleCity.Framework.Data;
namespace LittleCity.Framework.Dialogs;

/// <summary>Asks a question with the system's own alert dialog instead of a popup.</summary>
public interface ISystemDialogService
{
    /// <summary>Shows the dialog and returns at once.</summary>
    /// <remarks>The answer comes later, on the main thread, as a call of the chosen button's action or of
    /// <see cref="MobileSystemDialog.OnDissmiss"/>. A dialog the service cannot show now is dropped, and then no callback ever runs.</remarks>
    void Show(MobileSystemDialog dialog);
}
