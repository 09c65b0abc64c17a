namespace Marzello.Game.StageUi;

/// <summary>
/// The fanfare between the last burst and the result: the heroine announces the clear, or, where the popup is built
/// for it, the player's truck drives through instead.
/// </summary>
[Popup(Popups.StageClear)]
public sealed partial class StageClearPop : BackClickPop
{
    private const float DriveSeconds = 0.5f;
    private const float StopSeconds = 1;
    private const float OffStageX = 450;
    private const float BurstInterval = 0.25f;

    public readonly List<ParticleEmitter> effectstar;
    public readonly CarPortTruck truck;
    public readonly Node cleartxt;
    public readonly StageClearCharacter stageclearcharacter;

    /// <summary>The next of <see cref="effectstar"/> to burst.</summary>
    public int effect_index;

    /// <summary>How this popup is built: with the truck's drive-through in place of the heroine.</summary>
    private readonly bool drivesTruckThrough;

    public override void Init()
    {
        StoreClear();
        effect_index = 0;
        cleartxt.SetActive(false);
        truck.Node.SetActive(drivesTruckThrough);
        stageclearcharacter.Node.SetActive(!drivesTruckThrough);
        if (!drivesTruckThrough)
            return;
        truck.SetInfo(GameResultPop.ResultTruck, true);
        TruckStart();
    }

    /// <summary>The fanfare is short and cannot be cut.</summary>
    public override void BackButtonClick() { }

    public void TruckStart()
    {
        var node = truck.Node;
        node.LocalPosition = node.LocalPosition with { X = OffStageX };
        new Sequence(this)
            .Append(node.MoveLocalXTo(0, DriveSeconds).Eased(Ease.OutQuart))
            .AppendCallback(() =>
            {
                cleartxt.SetActive(true);
                SoundManager.Instance.PlayEffect(Sounds.Clear);
            })
            .AppendInterval(StopSeconds)
            .Append(node.MoveLocalXTo(-OffStageX, DriveSeconds).Eased(Ease.InQuart))
            .AppendCallback(StageClear_Pop);
    }

    public void EffectStart() => StartRoutine(Co_EffectStart());

    /// <summary>Hands over to the result or, in a special mission, to the mission's popups.</summary>
    public void StageClear_Pop()
    {
        var game = GameManager.Instance;
        cleartxt.SetActive(false);
        CloseNow();
        if (!game.m_specialmissionchk)
        {
            Popup_Manager.INSTANCE.Open(Popups.Result);
            return;
        }
        var isSeriesDone = game.m_GameData.NowMissionLevel >= SpecialMissionPop.Levels;
        Popup_Manager.INSTANCE.Open(isSeriesDone ? Popups.MissionReward : Popups.SpecialMission);
        game.m_specialmissionchk = game.m_specialmissionstart = false;
    }

    protected override void OnDisable() => this.KillTweens();

    // A player who has been told of the clear may close the game before the fanfare is over.
    private static void StoreClear()
    {
        var game = GameManager.Instance;
        if (game.m_specialmissionchk)
            game.m_GameData.SetMissionLevel(game.m_GameData.NowMissionLevel + 1);
        else
            Popup_Manager.INSTANCE.Get<GameResultPop>(Popups.Result).Settle();
    }

    private IEnumerator<Wait> Co_EffectStart()
    {
        while (effect_index < effectstar.Count)
        {
            effectstar[effect_index++].Play();
            SoundManager.Instance.PlayEffect(Sounds.HiScore);
            yield return Wait.Seconds(BurstInterval);
        }
    }
}
