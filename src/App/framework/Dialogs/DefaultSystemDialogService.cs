namespace LittleCity.Framework.Dialogs;

/// <summary>A dialog service that shows nothing and never calls back. No binding uses it.</summary>
public sealed class DefaultSystemDialogService : ISystemDialogService
{
    public void Show(MobileSystemDialog dialog)
    {
    }
}
