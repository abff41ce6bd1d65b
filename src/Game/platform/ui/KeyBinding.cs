namespace SixteenPowers.Platform.Ui;

/// <summary>A key bound to a handler while its owner is shown; a button's binding also needs it interactable.</summary>
internal sealed record KeyBinding(UiKey Key, Widget Owner, Action Handler, bool NeedsInteractable)
{
    public bool Ready => Owner.IsShown && (!NeedsInteractable || Owner is Control { Interactable: true });
}
