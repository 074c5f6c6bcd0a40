namespace LittleCity.Framework.Popups;

public partial class PopupManager
{
    /// <summary>
    /// Asks the top popup to close; it refuses while its delayed close button has not appeared, and the request
    /// is then dropped. <paramref name="callback"/> runs after the popup has closed and been destroyed.
    /// </summary>
    public virtual void ClosePopup(Action? callback = null)
    {
        if (_popupsStack.Count == 0) return;
        var popup = _popupsStack[^1];
        popup.TryToClose(() => ClosePopup(popup, callback));
    }

    /// <summary>Closes <paramref name="popup"/>, the top popup, without asking it first.</summary>
    /// <remarks>
    /// A popup already closing, or one that is not the top popup, is left alone (logged for the latter), so a
    /// second close request during the hide animation cannot close the popup under it as well.
    /// </remarks>
    public void ClosePopup(AbstractPopupScreen popup, Action? callback)
    {
        if (_closing.Contains(popup)) return;
        if (_popupsStack.Count == 0 || _popupsStack[^1] != popup)
        {
            Runtime.Log.Warning($"PopupManager: {popup.GetType().Name} is not the top popup and is not closed.");
            return;
        }
        _closing.Add(popup);
        SetInputEnabled(false);
        var popupId = IdOf(popup);
        popup.Hide(() =>
        {
            _closing.Remove(popup);
            // A scene load may have dropped the popup while it was hiding.
            if (_popupsStack.Count == 0 || _popupsStack[^1] != popup) return;
            ComleteClosePopup();
            Run(callback, "close");
            Raise(OnPopupClose, popupId, nameof(OnPopupClose));
            SetInputEnabled(true);
        });
    }

    /// <summary>Destroys the top popup and shows the one under it again, or takes the popup layer down when none is left.</summary>
    public virtual void ComleteClosePopup()
    {
        if (_popupsStack.Count == 0) return;
        var closed = _popupsStack[^1];
        _popupsStack.RemoveAt(_popupsStack.Count - 1);
        _closing.Remove(closed);
        Runtime.Destroy(RootOf(closed));

        if (_popupsStack.Count > 0)
        {
            RevealTop();
            if (_popupsStack[^1].Settings.PopupType == PopupType.fullscreen) PopupCamera?.HideDummy(true);
            return;
        }

        if (PopupCamera is { } camera)
        {
            camera.HideDummy(false);
            camera.CameraEnabled = false;
            camera.BlockColliderEnabled = false;
        }
        SetMusicVolume(1);
    }
}
