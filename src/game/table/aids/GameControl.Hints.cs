namespace Corvalen.Game;

// A hint is shown by a ghost: a copy of the card, or of the recycle button, in a glowing frame.
public sealed partial class GameControl
{
    private const float FirstAutoHintDelay = 15, GhostGlideSeconds = 0.8f, RecycleHintSeconds = 2.3f, PauseBetweenHints = 0.1f;

    public List<Poker_Hint> poker_hint_list = [];

    /// <summary>The ghost on the screen.</summary>
    public Node? hint_obj;
    public int current_hint_index;

    /// <summary>A display runs, or the last search found nothing and the player has not touched the table since.</summary>
    public bool isHintEffectShow;
    public bool isAutoHintEffectShowing;

    /// <summary>The idle time after which a hint shows by itself, and what is left of it.</summary>
    public float _AUTO_HINT_TIME = FirstAutoHintDelay, Auto_Hint_Time = FirstAutoHintDelay;

    private long hintFrame = -1;

    /// <summary>Asked for, every hint glides to its target in turn; automatic, the best one glows where it lies.</summary>
    public void Poker_Hint(bool automatic)
    {
        if (!AllowsHints || (isHintEffectShow && !isAutoHintEffectShowing)) return;
        Poker_Hint_Effect_Stop();
        (isHintEffectShow, isAutoHintEffectShowing, hintFrame) = (true, automatic, Time.Frame);
        poker_hint_list = SearchHints();
        if (poker_hint_list.Count == 0)
        {
            Log.Info("没有可提示选项");
            if (!automatic) OfferWayOutOfHint();
            return;
        }

        Game.NoMovesHint = false;
        if (automatic)
        {
            Auto_Hint_effect();
            return;
        }
        AudioManager.GetSound().Play("hint.ogg");
        Hint_Effect();
    }

    /// <summary>Ends any display. Its pending steps belong to the ghost and go with it.</summary>
    public void Poker_Hint_Effect_Stop()
    {
        RemoveGhost();
        poker_hint_list.Clear();
        (Auto_Hint_Time, isHintEffectShow, current_hint_index) = (_AUTO_HINT_TIME, false, 0);
    }

    private List<Poker_Hint> SearchHints() => new HintSearch([.. Enumerable.Range(0, Piles.Count).Select(pile => CardsOf(pile).ToList())]).Run();

    private void StepHints()
    {
        if (Game._SettingData.isAutoHint && !isHintEffectShow && !isDragingPoker && (Auto_Hint_Time -= Time.Delta) <= 0)
        {
            Poker_Hint(automatic: true);
            // A refused hint, as in the challenge without hints, must not be asked for again on every frame.
            Auto_Hint_Time = _AUTO_HINT_TIME;
        }
        // A quick click on the hint button goes down and comes up within one frame, and must not end the display that it starts.
        var touched = Engine.Current.Input.PointerWentDown && (isAutoHintEffectShowing || hintFrame != Time.Frame);
        // A card that was held still for long enough may have got its glow before it began to move.
        if (touched || (hint_obj != null && isDragingPoker)) Poker_Hint_Effect_Stop();
    }

    private void Hint_Effect()
    {
        var hint = poker_hint_list[current_hint_index];
        var recycles = hint.hint_type == Hint_Type.Stack_5_Hint;
        var ghost = MakeGhost(hint, blink: recycles);
        var (destination, offset) = DestinationOf(hint);
        Tweens.Sequence(ghost)
            .Append(ghost.TweenLocalPosition(poker_parent.ToLocal(destination.Position) + offset, recycles ? RecycleHintSeconds : GhostGlideSeconds)
                .Eased(Ease.Linear))
            .AppendCallback(() => current_hint_index++)
            .AppendInterval(PauseBetweenHints)
            .Tagged(ghost)
            .OnComplete(() =>
            {
                RemoveGhost();
                isHintEffectShow = current_hint_index < poker_hint_list.Count;
                if (isHintEffectShow) Hint_Effect();
            });
    }

    private void Auto_Hint_effect() => MakeGhost(poker_hint_list[0], blink: true);

    private Node SourceOf(Poker_Hint hint) => hint.hint_type switch
    {
        Hint_Type.Normal_Hint => poker_List[hint.poker_index].Node,
        Hint_Type.Last_5__Hint => TopOf(Piles.Stock).Node,
        _ => reFlop_Button.Node,
    };

    private (Node Node, Vector2 Offset) DestinationOf(Poker_Hint hint) => hint switch
    {
        { hint_type: Hint_Type.Last_5__Hint } => (poker_Stack_List[Piles.Waste].Node, default),
        { hint_type: Hint_Type.Stack_5_Hint } => (reFlop_Button.Node, default),
        { poker_stack_index: var pile } => (TopOf(pile).Node, new(0, Piles.IsColumn(pile) && !IsEmpty(pile) ? FaceUpStep : 0)),
    };

    private Node MakeGhost(Poker_Hint hint, bool blink)
    {
        var source = SourceOf(hint);
        var ghost = hint_obj = source.Copy(poker_parent);
        ghost.Name = "Hint";
        ghost.ResetPose();
        ghost.Position = source.Position;
        ghost.GetOrAdd<CanvasGroup>().BlocksPointer = false;

        var glow = LoaderHelper.Spawn("Assets/Builds/local/Prefabs/Hint_Guang.prefab", ghost).Need<Hint_Guang>();
        glow.SetImageSize(source.Get<Poker>() is { } card ? GetPoker_Child_Count(card) : 0);
        glow.SetIsShanShuo(blink);
        return ghost;
    }

    private void RemoveGhost()
    {
        if (hint_obj == null) return;
        Tweens.Kill(hint_obj);
        hint_obj.Destroy();
        hint_obj = null;
    }
}
