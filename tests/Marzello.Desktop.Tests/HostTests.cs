/*
 * Covers three separate parts of the desktop host: the refusal of bad options, the choice of links
 * to open and the pacing of game steps. Options are parsed but not run, and a link's opener is
 * asked for but not called, with null as the refusal. The pacer reads a clock that the test moves
 * by hand, so no real time passes.
 */
using Marzello.Desktop.Window;

namespace Marzello.Desktop.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("--size 640", "--size needs WxH")]
    [InlineData("--size 0x0", "--size needs WxH")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed needs a whole number")]
    [InlineData("--editor 0", "--editor needs a whole number from 1")]
    [InlineData("--open-stages 40", "needs a --data-dir")]
    [InlineData("--stage 1 --editor 1", "cannot be used together")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir Marzello.Desktop.Tests.dll", "--data-dir needs a folder")]
    public void A_bad_option_is_refused_with_its_reason(string line, string reason) =>
        Assert.Contains(reason, PlayOptions.Command(_ => 0).Parse(line).Errors[0].Message);

    [Theory]
    [InlineData("https://example.org/a?b=c;d", true)]
    [InlineData("mailto:help@example.org?subject=Hi there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData("--version", false)]
    public void Only_web_and_mail_links_are_opened(string address, bool opens) =>
        Assert.Equal(opens, SystemShell.LinkOpener(address) is not null);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_is_sixty_steps_on_any_display_and_a_long_hold_up_only_five(int refreshRate)
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time);
        // Takes whatever is due at the start, so that the count below begins from nothing.
        pacer.TakeDueSteps();
        var steps = 0;
        for (var refresh = 0; refresh < refreshRate; refresh++)
        {
            time.Now += time.TimestampFrequency / refreshRate;
            steps += pacer.TakeDueSteps();
        }
        Assert.Equal(60, steps);

        // Ten seconds are worth 600 steps. Five are handed out and the next call gives none, so
        // the rest is dropped, not owed.
        time.Now += 10 * time.TimestampFrequency;
        Assert.Equal(5, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
    }

    private sealed class ManualTime : TimeProvider
    {
        public long Now { get; set; }

        /// <summary>
        /// Divides evenly by the three refresh rates (24,000, 12,000 and 5,000 ticks), so no time
        /// is lost to rounding.
        /// </summary>
        public override long TimestampFrequency => 720_000;

        public override long GetTimestamp() => Now;
    }
}
