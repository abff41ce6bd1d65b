/*
 * Runs a house advert as a small state machine driven from outside. LoadAd starts a wait, Advance
 * counts it down and ends it as Loaded or Failed, and Show puts a loaded advert on the network's
 * card. Advance then runs the viewing countdown, after which Close works. The network supplies the
 * delays, the forced failures and the shared card.
 */
namespace SixteenPowers.Services.Ads;

/// <summary>One house advert: loading, loaded, on screen with its countdown, closed or released.</summary>
internal sealed class HouseAdvert(HouseAdNetwork network, string unitId, bool rewarded) : IAdvert
{
    private enum State { New, Loading, Loaded, Failed, Showing, Closed, Released }

    private State state = State.New;
    /// <summary>
    /// Serves two waits: the time left to load while Loading, the countdown while Showing. It can
    /// drop below zero, so Countdown clamps it.
    /// </summary>
    private float timer;
    private bool earned;

    public string UnitId { get; } = unitId;
    public bool Rewarded { get; } = rewarded;
    public bool IsShowing => state == State.Showing;
    public bool IsFinished => state is State.Released or State.Closed;

    /// <summary>Seconds left before the close control works (and a rewarded advert earns its reward).</summary>
    public float Countdown => IsShowing ? Math.Max(0, timer) : 0;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<string>? OnAdFailedToShow;
    public event Action? OnUserEarnedReward;
    public event Action? OnAdClosed;
    // The house adverts have nothing to click through to, so they never leave the game.
    public event Action? OnAdLeavingApplication { add { } remove { } }

    public bool IsLoaded() => state == State.Loaded;

    public void LoadAd(AdRequest request)
    {
        network.Requests.Add(request);
        // The request is recorded even when this guard ignores it; any other state, Loaded and
        // Closed included, starts loading afresh.
        if (state is State.Showing or State.Released) return;
        state = State.Loading;
        // The longer wait wins: with a delay of 1 and 20 left of the rewarded wait, a rewarded
        // advert takes 20.
        timer = Rewarded ? Math.Max(HouseAdNetwork.LoadDelay, network.RewardedWaitLeft) : HouseAdNetwork.LoadDelay;
    }

    public void Show()
    {
        if (state != State.Loaded) return;
        // A refusal leaves the state Loaded, so Show can be called again.
        string? failure = network.ShowFailure ?? (network.IsShowing ? "another advert is on screen" : null);
        if (failure is not null)
        {
            OnAdFailedToShow?.Invoke(failure);
            return;
        }
        state = State.Showing;
        timer = HouseAdNetwork.CountdownSeconds;
        earned = false;
        if (Rewarded) network.RewardedShown();
        network.Card.Open(this);
        OnAdOpening?.Invoke();
    }

    public void Destroy()
    {
        if (state == State.Showing) network.Card.Close();
        state = State.Released;
    }

    /// <summary>The card's close control: it works once the countdown is over.</summary>
    public void Close()
    {
        if (state != State.Showing || timer > 0) return;
        // Set before the event, so a handler that calls LoadAd keeps its new Loading state.
        state = State.Closed;
        network.Card.Close();
        OnAdClosed?.Invoke();
    }

    public void Advance(float dt)
    {
        switch (state)
        {
            case State.Loading:
                timer -= dt;
                if (timer > 0) return;
                if (network.LoadFailure is { } message)
                {
                    state = State.Failed;
                    OnAdFailedToLoad?.Invoke(message);
                    return;
                }
                state = State.Loaded;
                OnAdLoaded?.Invoke();
                break;
            case State.Showing:
                timer -= dt;
                network.Card.Refresh(this);
                // Frames keep coming until Close, so earned limits the reward to one per showing.
                if (timer > 0 || earned) return;
                earned = true;
                if (Rewarded) OnUserEarnedReward?.Invoke();
                break;
        }
    }
}
