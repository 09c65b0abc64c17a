namespace Marzello.Desktop.Tests;

// The engine is one per process, and this test class starts and stops it.
/// <summary>
/// Japanese and Chinese lines end between phrases: those that the shipped models find, or without a model
/// at least not inside a katakana word or a number. Each character is a whole or about half a font size wide.
/// </summary>
[Collection(nameof(Runtime))]
public sealed class PhraseBreakTests : IDisposable
{
    private static readonly TextStyle Plain = new(20, Color.White);

    private HeadlessHost host = new();

    public PhraseBreakTests() => Runtime.Start(host);

    public void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("ja", "1. レモネードカート", 140, "1./レモネードカート")]
    [InlineData("ja", "2. プレッツェルカート", 140, "2./プレッツェルカート")]
    [InlineData("ja", "1. レモネードカート", 60, "1./レモ/ネード/カート")]
    [InlineData(
        "ja",
        "つぎのレベルでこのトラックが使えるよ",
        100,
        "つぎの/レベルで/この/トラックが/使えるよ"
    )]
    [InlineData("zh_TW", "通過第 250 關解鎖", 140, "通過/第 250 關解鎖")]
    [InlineData(
        "zh_TW",
        "蝴蝶會飛向目標，再難碰到的也沒問題。",
        140,
        "蝴蝶會飛向/目標，/再難碰到的/也沒問題。"
    )]
    [InlineData("zh_CN", "通过第 250 关解锁", 140, "通过/第 250 关解锁")]
    [InlineData("zh_CN", "完成关卡后的奖励是「宝箱」", 140, "完成关卡后的/奖励是「宝箱」")]
    [InlineData("ja", "22. はちみつローリー", 140, "22./はちみつローリー")]
    [InlineData("ja", "4. わたあめトライク", 140, "4./わたあめトライク")]
    [InlineData(
        "ja",
        "スイーツがこおってる！となりでそろえて氷をわろう。",
        300,
        "スイーツがこおってる！/となりでそろえて氷をわろう。"
    )]
    [InlineData("zh_TW", "24. 下午茶雙層巴士", 140, "24./下午茶雙層巴士")]
    [InlineData("zh_TW", "你的個人檔案儲存在這台電腦上。", 200, "你的個人檔案儲存在/這台電腦上。")]
    public void A_line_ends_between_the_phrases_of_its_language(
        string language,
        string text,
        float width,
        string lines
    )
    {
        Phrasing.UseLanguage(language);

        Assert.Equal(lines, string.Join('/', new Label(Plain, text, width, 100).Lines));
    }

    /// <summary>Running text fills each line in turn, so it meets the boundaries that the model is least sure of.</summary>
    [Theory]
    [InlineData("zh_TW", "它不會被傳送出去，舊紀錄會被刪除。", 220, "它不會被傳送出去，舊/紀錄會被刪除。")]
    [InlineData("zh_TW", "你的進度都儲存在編輯器中製作的關卡", 280, "你的進度都儲存在編輯器中/製作的關卡")]
    [InlineData(
        "zh_CN",
        "会记录在同一文件夹的日志里，都保存在这台电脑的游戏数据文件夹中。",
        300,
        "会记录在同一文件夹的日志里，都/保存在这台电脑的/游戏数据文件夹中。"
    )]
    public void Running_text_fills_its_lines_with_whole_words(
        string language,
        string text,
        float width,
        string lines
    )
    {
        Phrasing.UseLanguage(language);

        Assert.Equal(
            lines,
            string.Join('/', new Label(Plain with { FromTop = true }, text, width, 200).Lines)
        );
    }

    [Theory]
    [InlineData("ja", "1. レモネードカート", 140, "1./レモネードカート")]
    [InlineData("ja", "2. プレッツェルカート", 140, "2./プレッツェルカート")]
    [InlineData("ja", "レベル 12 でつかえるトラック", 140, "レベル 12 で/つかえる/トラック")]
    [InlineData("zh_TW", "通過第 250 關解鎖", 140, "通過第 250 關/解鎖")]
    public void Without_its_model_a_language_keeps_katakana_words_and_numbers_whole(
        string language,
        string text,
        float width,
        string lines
    )
    {
        Runtime.Start(
            host = new HeadlessHost
            {
                Resources = new ResourceFolder(Directory.CreateTempSubdirectory().FullName),
            }
        );
        Phrasing.UseLanguage(language);

        Assert.Equal(lines, string.Join('/', new Label(Plain, text, width, 100).Lines));
    }
}
