using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Popups" page: a button per popup; a press opens it (with its default arguments) and closes the panel.</summary>
public sealed class PopupsDebugModule : AbstractDebugModule
{
    [Inject]
    private PopupManager _popupManager = null!;

    [Inject]
    private PopupsDefaultParams _defaultParams = null!;

    public override string ModuleName => "Popups";

    protected override void InitInner()
    {
        foreach (var popup in Enum.GetValues<PopupId>())
            CreateButton(popup.ToString(), () =>
            {
                _popupManager.ShowPopup(popup, null, _defaultParams.Params.GetValueOrDefault(popup) ?? []);
                Panel?.SetState(false);
            });
    }
}
