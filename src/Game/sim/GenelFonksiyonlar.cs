using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>The building catalogue: the 24 records and the purchases made from them.</summary>
public sealed class GenelFonksiyonlar : Component
{
}
