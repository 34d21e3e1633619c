namespace Vantora.Game.Shell;

/// <summary>What lets a player with a keyboard or a gamepad get into a screen and out of it.</summary>
public static class KeyNavigation
{
    /// <summary>Selects a screen's first button in the next frame; not for a mouse, since selecting moves the pointer.</summary>
    public static void SelectFirstControl(this Node screen) => screen.AfterReal(0, () =>
    {
        if (screen.App.Input.LastDevice is not (InputDevice.Keyboard or InputDevice.Gamepad)) return;
        if (screen.Descendants<SkinButton>(includeInactive: false) is [var first, ..]) screen.Scene.Selection.Select(first);
    });

    /// <summary>Hands the cancel key to an open list or else to the top modal, and tells whether there was either.</summary>
    public static bool CancelTopmost(this Scene scene)
    {
        var list = scene.All<Dropdown>().Find(dropdown => dropdown.IsOpen);
        list?.Close();
        return list is not null || scene.Get<Modals>().CancelTop();
    }
}
