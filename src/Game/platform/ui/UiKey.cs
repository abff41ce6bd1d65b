namespace SixteenPowers.Platform.Ui;

/// <summary>The keys a screen can bind; the window turns its own key codes into these.</summary>
public enum UiKey { Escape, Enter, One, Two, Three, Help, Pause }
