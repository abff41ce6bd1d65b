namespace SixteenPowers.Platform.Ui;

/// <summary>What one frame of the pointer amounted to.</summary>
public enum PointerStep { None, Press, Drag, Click, DragEnd }
