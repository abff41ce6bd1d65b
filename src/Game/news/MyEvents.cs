using SixteenPowers.Platform;

namespace SixteenPowers.News;

/// <summary>
/// The event hub of a game screen: three parameterless notifications from the simulation to
/// whoever listens, so that the rules never call the screen's refresh code themselves.
/// The design keeps the hub in use in a class-wide <c>current</c>; here it sits on the entity
/// "MyEvents" and is found by name, like every other singleton of the screen.
/// </summary>
public sealed class MyEvents : Component
{
    private readonly List<Action> eventParaGuncelle = new();
    private readonly List<Action> eventDateGuncelle = new();
    private readonly List<Action> eventHaberGuncelle = new();

    public enum Kind { Para, Date, Haber }

    public void Subscribe(Kind kind, Action handler) => List(kind).Add(handler);

    public void Unsubscribe(Kind kind, Action handler) => List(kind).Remove(handler);

    public int HandlerCount(Kind kind) => List(kind).Count;

    /// <summary>Money, a stock, a need or a point value changed.</summary>
    public void ParayiGuncelle() => Raise(eventParaGuncelle);

    /// <summary>Play started, paused or ended: the clock follows.</summary>
    public void DateGuncelle() => Raise(eventDateGuncelle);

    /// <summary>A news item was added to the log.</summary>
    public void HaberGuncelle() => Raise(eventHaberGuncelle);

    private List<Action> List(Kind kind) => kind switch
    {
        Kind.Para => eventParaGuncelle,
        Kind.Date => eventDateGuncelle,
        _ => eventHaberGuncelle,
    };

    // A snapshot, so that a handler that unsubscribes itself does not skip the next one.
    private static void Raise(List<Action> handlers)
    {
        if (handlers.Count == 0) return;
        foreach (var handler in handlers.ToArray()) handler();
    }
}
