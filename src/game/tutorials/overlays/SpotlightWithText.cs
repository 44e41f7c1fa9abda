using Plovandra.Game.Abstract;

namespace Plovandra.Game.UI;

/// <summary>Darkens the screen but for a hole over a target, while the guide's head types a hint beside it.</summary>
public sealed partial class SpotlightWithText : HasAnimationAndCallback, IAfterFrame
{
    public const string SHOW = "SpotlightShow";
    public const string HIDE = "SpotlightHide";

    private Button? _target;
    private bool _isHidingByAnyTap;
    private bool _isHidingAfter;

    /// <summary>What the hole rests on, and stays on when that moves or the window changes.</summary>
    private (Node Node, SpotlightAnimConfig Config)? _resting;

    public required Label HintText { get; init; }

    public required Group MainCanvasGroup { private get; init; }

    /// <summary>The darkening's node; its position is the centre of the hole.</summary>
    public required Box ShadowTransform { private get; init; }

    /// <summary>The hole.</summary>
    public required Box ShadowCenter { get; init; }

    /// <summary>The darkening itself.</summary>
    public required Box Cover { private get; init; }

    public required Group CenterImageCanvasGroup { private get; init; }

    public required Box HeadShift { private get; init; }

    public required Box HeadFinPosAnchor { private get; init; }

    public required Box TextBubble { get; init; }

    public required Group TextBubbleCanvas { private get; init; }

    public bool IsShown { get; private set; }

    /// <summary>How far it has faded in, from 0 to 1.</summary>
    public float Visibility => Node.Active ? MainCanvasGroup.Alpha : 0f;

    /// <summary>The button that the spotlight points at, if it points at one.</summary>
    public Button? SpotlitButton { get => field.IfAlive(); private set; }

    public void ShowSpotlight(
        Node target,
        SpotlightAnimConfig animDataConfig,
        Action? onHideEnded = null,
        bool isHidingByAnyTap = true,
        bool isHidingAfter = false)
    {
        Activate(isHidingAfter);
        RecreateToken();
        ShowSpotlightAt(target, animDataConfig);
        AwaitTap(onHideEnded, isHidingByAnyTap);
    }

    public void ShowSpotlightOnButton(
        Button target, SpotlightAnimConfig animDataConfig, Action? onButtonPressed, bool isHidingAfter = false)
    {
        Activate(isHidingAfter);
        RecreateToken();
        if (IsShown)
        {
            JumpSpotlight(target.Node, animDataConfig).Forget();
        }
        else
        {
            ShowSpotlightAt(target.Node, animDataConfig);
        }

        AwaitPress(target, onButtonPressed);
    }

    public void OnTargetButtonPressed()
    {
        if (!_isHidingAfter)
        {
            RecreateToken();
        }

        Hide();

        // Read after the callback: a step that has already moved on to another button leaves that one unhooked.
        Unhook();
    }

    public async Task HideSpotlight()
    {
        Animation.Play(HIDE);
        await WaitForAnimationEnded(Token);
        IsShown = false;
    }

    public void HideSpotlightInstant()
    {
        MainCanvasGroup.Alpha = 0f;
        MainCanvasGroup.Interactable = MainCanvasGroup.BlocksPointer = false;
        IsShown = false;
    }

    public void Hide()
    {
        if (_isHidingAfter)
        {
            HideSpotlight().Forget();
        }
        else
        {
            ReportEnded();
        }
    }

    /// <summary>A tap on the overlay itself.</summary>
    public void HideButton()
    {
        if (!Animation.IsPlaying && _isHidingByAnyTap)
        {
            Hide();
        }
    }

    public void ChangeCenterBlockRaycast(bool isBlock) => CenterImageCanvasGroup.BlocksPointer = isBlock;

    public override void Dismiss()
    {
        base.Dismiss();
        Unhook();
        IsShown = false;
        SpotlitButton = null;
        _resting = null;
    }

    public void LateUpdate()
    {
        if (_resting is { Node: { IsDestroyed: false } target, Config: var config })
        {
            RestOn(target, config);
        }

        // Everything else is shut off only while the button can really be pressed, so there is always a way on.
        Cover.BlocksPointer = SpotlitButton is { IsUsable: true } && DialogsManager.Instance?.IsDialogActive != true;
    }

    private static Vector3 ScreenPointOf(Node target) =>
        target is Box box ? box.ScreenArea.Centre.WithZ(0f) : target.Position;

    private void Activate(bool isHidingAfter)
    {
        _isHidingAfter = isHidingAfter;
        Node.Active = true;
    }

    private void ShowSpotlightAt(Node target, SpotlightAnimConfig config)
    {
        ShowSpeaker(1f, 1f);
        RestOn(target, config);
        ShadowCenter.Resize(config.SpotlightSize);
        TypeHint(config);
        Animation.Play(SHOW);
        IsShown = true;
    }

    private void RestOn(Node target, SpotlightAnimConfig config)
    {
        _resting = (target, config);
        ShadowTransform.Position = HeadFinPosAnchor.Position = ScreenPointOf(target);
        HeadShift.AnchoredPosition = HeadGoal(config);
    }

    private void TypeHint(SpotlightAnimConfig config) => TypeText(HintText, config.GetLocalizedText, Token).Forget();

    private void AwaitTap(Action? onEnded, bool isHidingByAnyTap)
    {
        OnAnimationEnded = onEnded;
        _isHidingByAnyTap = isHidingByAnyTap;
        SpotlitButton = null;
        ChangeCenterBlockRaycast(isHidingByAnyTap);
    }

    private void AwaitPress(Button button, Action? onPressed)
    {
        AwaitTap(onPressed, isHidingByAnyTap: false);
        SpotlitButton = _target = button;
        button.AddListener(OnTargetButtonPressed);
    }

    private void Unhook()
    {
        _target?.RemoveListener(OnTargetButtonPressed);
        _target = null;
    }
}
