using System.Numerics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups;

public partial class PopupManager
{
    /// <summary>
    /// Opens a popup on top of the stack; a shown popup under it is hidden first. <paramref name="callback"/>
    /// runs when the new popup's show animation has ended; <paramref name="args"/> go to the popup screen's injection.
    /// </summary>
    /// <remarks>
    /// Does nothing before a factory is registered. An identifier missing from the configuration is logged and
    /// changes nothing; a template without a screen is logged, pushes nothing, and a popup that was hidden for it
    /// is shown again. <see cref="OnPopupShow"/> is raised right after the show animation started.
    /// </remarks>
    public virtual void ShowPopup(PopupId popupId, Action? callback = null, params object[] args)
    {
        if (_popupFactory is not { } factory) return;
        args ??= [];
        // Looked up before anything moves, so an unknown id never takes the open popup away.
        if (factory.GetPopupData(popupId) == null) return;
        if (_popupsStack.Count > 0 && _popupsStack[^1].IsShown)
            HidePopup(() =>
            {
                // Another show got in while this one waited for the hide: that popup is hidden first as well.
                if (_popupsStack[^1].IsShown)
                {
                    ShowPopup(popupId, callback, args);
                    return;
                }
                // A template that cannot be built gives the hidden popup back instead of leaving an empty, dimmed layer.
                if (_popupFactory is not { } current || !CreateAndShow(current, popupId, callback, args)) RevealTop();
            });
        else if (!CreateAndShow(factory, popupId, callback, args))
            return;
        SetMusicVolume(DuckedMusicVolume);
    }

    /// <summary>Hides the top popup without removing it; <paramref name="callback"/> runs when it is hidden. Nothing on an empty stack.</summary>
    /// <remarks>A popup dropped by a scene load before its hide ended runs neither the callback nor the hide event.</remarks>
    public virtual void HidePopup(Action? callback = null)
    {
        if (_popupsStack.Count == 0) return;
        SetInputEnabled(false);
        var popup = _popupsStack[^1];
        popup.Hide(() =>
        {
            // A scene load may have dropped the popup while it was hiding; then nothing follows, not even the next popup.
            if (!_popupsStack.Contains(popup)) return;
            RootOf(popup).SetActive(false);
            Run(callback, "hide");
            Raise(OnPopupHide, IdOf(popup), nameof(OnPopupHide));
            SetInputEnabled(true);
        });
    }

    // Shows the top popup again after the one above it went; input is blocked until its show has ended.
    private void RevealTop()
    {
        if (_popupsStack.Count == 0) return;
        var popup = _popupsStack[^1];
        SetInputEnabled(false);
        RootOf(popup).SetActive(true);
        popup.Show(popup.PopupData ?? new PopupData(), () => SetInputEnabled(true));
        Raise(OnPopupShow, IdOf(popup), nameof(OnPopupShow));
    }

    private bool CreateAndShow(PopupFactory factory, PopupId popupId, Action? callback, object[] args)
    {
        var data = factory.GetPopupData(popupId);
        if (data == null) return false;
        var popup = factory.Create(data, args);
        if (popup == null) return false;
        _popupsStack.Add(popup);
        RootOf(popup).LocalPosition = new Vector3(0, 0, PopupsOffset - PopupDepthStep * (_popupsStack.Count - 1));
        if (PopupCamera is { } camera)
        {
            camera.CameraEnabled = true;
            camera.InputEnabled = false;
            if (popup.Settings.PopupType == PopupType.window) camera.ShowDummy();
            camera.BlockColliderEnabled = true;
        }
        popup.Show(data, () =>
        {
            Run(callback, "show");
            SetInputEnabled(true);
        });
        Raise(OnPopupShow, popupId, nameof(OnPopupShow));
        return true;
    }
}
