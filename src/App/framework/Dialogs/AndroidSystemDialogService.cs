using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Dialogs;

/// <summary>Shows system dialogs through the native alert dialog, one at a time.</summary>
/// <remarks>
/// <para>The desktop build takes the device's path: the native alert is <see cref="NativeAlertDialog"/>, drawn
/// as a modal card above everything. A dialog asked for while one of this service is open is dropped.</para>
/// <para>An answer or a dismissal first marks the service free, then runs the button's action or the
/// dialog's <see cref="MobileSystemDialog.OnDissmiss"/>, so that action may show the next dialog.</para>
/// </remarks>
public sealed class AndroidSystemDialogService : ISystemDialogService
{
    [Inject]
    private EngineRuntime _runtime = null!;

    [Inject]
    private SystemDialogLayer _layer = null!;

    /// <summary>True while a dialog of this service is open.</summary>
    public bool SystemDialogShowed { get; private set; }

    public void Show(MobileSystemDialog dialog)
    {
        if (dialog == null || SystemDialogShowed) return;
        SystemDialogShowed = true;
        var alert = new NativeAlertDialog(_runtime, _layer, dialog.TitleText, dialog.BodyText);
        foreach (var button in dialog.Buttons)
        {
            var answer = button;
            alert.AddAction(answer.ButtonLabel, () =>
            {
                SystemDialogShowed = false;
                answer.Action();
            });
        }
        alert.SetOnDismiss(() =>
        {
            SystemDialogShowed = false;
            dialog.OnDissmiss?.Invoke();
        });
        alert.Show();
    }
}
