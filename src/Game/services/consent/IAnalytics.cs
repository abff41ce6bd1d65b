namespace SixteenPowers.Services.Consent;

/// <summary>The analytics service: its name, and the address of the user's personal-data dashboard, delivered to one of two callbacks.</summary>
public interface IAnalytics
{
    string Name { get; }
    void RequestDashboardUrl(Action<string> success, Action<string> failure);
}
