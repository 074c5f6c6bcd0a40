namespace LittleCity.Framework.Popups;

/// <summary>The app's popups; the popup configuration names them by these names.</summary>
/// <remarks>0 names no popup (it is what an empty stack reports); there is no value 155.</remarks>
public enum PopupId
{
    Settings = 2,
    Push = 150,
    Rate = 151,
    PopupParentControlAge = 152,
    Language = 154,
    ExitConfirm = 156,
    Progress = 157,
    ChooseHouse = 158,
}
