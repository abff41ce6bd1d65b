using System.Globalization;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Journal;

/// <summary>
/// A fault put into a game on purpose, for trying the way a crash is recovered: the first step
/// from the one it is set for in which play runs throws, in the window as in a replay of its
/// journal. A game recovered to the step before it and paused meets it once play resumes.
/// </summary>
public sealed class FaultAtStep(long step) : Component
{
    public const string EntityName = "FaultAtStep";

    private GM gm = null!;

    public static void AddTo(Scene scene, long step) => scene.Create(EntityName).Add(new FaultAtStep(step));

    public override void Awake() => gm = Find<GM>(EntityNames.GameFlow);

    public override void Update(float dt)
    {
        if (Scene.Steps >= step && gm.isGameStarted)
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"a fault put in at step {step}, met at step {Scene.Steps}"));
    }
}
