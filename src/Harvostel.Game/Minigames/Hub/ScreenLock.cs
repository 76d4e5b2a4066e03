namespace Harvostel.Game.Minigames;

/// <summary>A window's hold on the screen locker. Hiding the window ends its animations, so it also ends the hold.</summary>
public sealed class ScreenLock : Component
{
    public bool IsHeld { get; private set; }

    public void Hold() => GuiManager.ins.ScreenLocker.IsOn = IsHeld = true;

    public void Release()
    {
        if (IsHeld)
            GuiManager.ins.ScreenLocker.IsOn = IsHeld = false;
    }

    protected override void OnDisable() => Release();
}
