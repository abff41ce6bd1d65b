using SixteenPowers.Platform;

namespace SixteenPowers.Ai;

/// <summary>The computer brain of a power that the user does not play.</summary>
public sealed class Bilgisayar : Component
{
}
