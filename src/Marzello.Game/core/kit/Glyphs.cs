/*
 * Gives the button signs' picture names as constants, to be passed as the icon of the buttons that
 * Kit makes. Those parameters take any string, so a mistyped name would still compile, which is
 * the reason to use these. On round and square buttons Kit draws a sign at 0.62 of the button's
 * size, about 55 units on one of 88, and a little above the middle.
 */
namespace Marzello.Game.Core;

/// <summary>The white signs that go on buttons.</summary>
public static class Glyphs
{
    public const string Back = "glyph_back";
    public const string Bell = "glyph_bell";
    public const string Check = "glyph_check";
    public const string Close = "glyph_close";
    public const string CloudDown = "glyph_cloud_down";
    public const string CloudUp = "glyph_cloud_up";
    public const string Down = "glyph_down";
    public const string Exit = "glyph_exit";
    public const string Gear = "glyph_gear";
    public const string Help = "glyph_help";
    public const string Home = "glyph_home";
    public const string Info = "glyph_info";
    public const string Language = "glyph_language";
    public const string Lock = "glyph_lock";
    public const string Mail = "glyph_mail";
    public const string Menu = "glyph_menu";
    public const string More = "glyph_more";
    public const string Music = "glyph_music";
    public const string Next = "glyph_next";
    public const string Pause = "glyph_pause";
    public const string Play = "glyph_play";
    public const string Plus = "glyph_plus";
    public const string Profile = "glyph_profile";
    public const string Rate = "glyph_rate";
    public const string Replay = "glyph_replay";
    public const string Share = "glyph_share";
    public const string Skip = "glyph_skip";
    public const string Sound = "glyph_sound";
    public const string Trash = "glyph_trash";
    public const string Up = "glyph_up";
    /// <summary>
    /// Kit.VideoButton puts this on by itself, so its callers pass no icon.
    /// </summary>
    public const string Video = "glyph_video";
}
