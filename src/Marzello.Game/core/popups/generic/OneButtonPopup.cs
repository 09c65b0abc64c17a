namespace Marzello.Game.Core;

/// <summary>The families of pictures. Each has its own "item_01" to "item_03": boosters in the interface's, pieces in the game's.</summary>
public enum AtlasNames
{
    UI,
    Game,
    Girl,
}

/// <summary>A picture with a count, a text and one button. Set the static fields, then push it.</summary>
[Popup(Popups.OneButton)]
public partial class OneButtonPopup : FullPop
{
    public static int TitleIndex;

    /// <summary>Negative for no text.</summary>
    public static int NoticeIndex;

    /// <summary>Negative for no count.</summary>
    public static int Count;

    /// <summary>Empty for no picture.</summary>
    public static string ImageName = "";

    /// <summary>Runs once, on the button.</summary>
    public static Action? OKButtonAction;

    /// <summary>The button's text for the next showing only; 0 for the usual one.</summary>
    public static int OKButtonTextIdx;

    public readonly Label TitleText;
    public readonly Label NoticeText;
    public readonly Label CountText;
    public readonly Label OKButtonLabel;
    public readonly Image ImageSprite;
    public readonly Image bgImageSprite;
    public int oriOKButtonTextIdx = Texts.Ok;

    /// <summary>The family that <see cref="ImageName"/> is looked up in.</summary>
    public AtlasNames currentAtlasName;

    public string BGSpriteName => bgImageSprite.Sprite ?? "";

    public override void Init()
    {
        TitleText.Text = Texts.Get(TitleIndex);
        NoticeText.Text = NoticeIndex < 0 ? "" : Texts.Get(NoticeIndex);
        CountText.Text = Count < 0 ? "" : "+" + Count;
        ShowPicture(currentAtlasName == AtlasNames.UI ? Kit.RewardSprite(ImageName) : ImageName);
        ResetAndSetOKButtonText();
    }

    public void ResetAndSetOKButtonText()
    {
        ResetCloseButtonText();
        if (OKButtonTextIdx <= 0)
            return;
        OKButtonLabel.Text = Texts.Get(OKButtonTextIdx);
        OKButtonTextIdx = 0;
    }

    public void ResetCloseButtonText() => OKButtonLabel.Text = Texts.Get(oriOKButtonTextIdx);

    public void ChangeImageAtlas(AtlasNames atlasName) => currentAtlasName = atlasName;

    public void ChangeBGImageSprite(string spriteName) =>
        bgImageSprite.Sprite = spriteName == "" ? null : spriteName;

    public void ExitClick() => Motion.ComeBackGame();

    /// <summary>The popup closes first, so that the action is free to open another, or this one again.</summary>
    public void OnOKClickButton()
    {
        var action = OKButtonAction;
        OKButtonAction = null;
        CloseNow();
        action?.Invoke();
    }

    public override void BackButtonClick() => OnOKClickButton();
}
