namespace Vantora.Game.Shell;

/// <summary>Carries its children to and fro, towards a new goal every few seconds.</summary>
public sealed class MoveToRandomPosition(Vector2 moveRange) : Node
{
    private const float TimerTime = 3, SmoothTranslate = 1;

    private Vector2 _moveToPos;

    protected override void Awake() => EveryReal(0, TimerTime, () =>
        _moveToPos = moveRange * new Vector2(App.EffectsRandom.Range(-1f, 1f), App.EffectsRandom.Range(-1f, 1f)));

    protected override void Update(float dt) => Position = Vector2.Lerp(Position, _moveToPos, Math.Min(1, dt * SmoothTranslate));
}
