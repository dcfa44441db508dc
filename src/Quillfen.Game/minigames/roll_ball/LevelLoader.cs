namespace QF_Common.Earned_Coins.P11;

/// <summary>Drives a roll-the-ball level: builds its playing state when it starts and runs its input and moves each frame.</summary>
public sealed class LevelLoader : Behaviour
{
    protected override void Start() => GameManager.instance?.LoadLevel();

    protected override void Update() => GameManager.instance?.UpdateLevel();
}
