/*
 * Puts one clickable card in the middle of the stage's UI layer. Show builds the node, whose
 * constructor sizes it, synthesises the chime once at the mixer's own rate and hooks up the click.
 * Each click flips _pressed, plays the clip and calls Changed, and OnDraw picks its colours from
 * _pressed.
 */
using System.Numerics;
using Ponder.Engine.Audio;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Desktop;

/// <summary>
/// What the window shows until the game is plugged in: a card with the name on it that changes colour
/// and chimes when tapped, so a run shows that drawing, input and sound all arrive.
/// </summary>
sealed class StandInScene : Node
{
    const float CardWidth = 448, CardHeight = 288, Radius = 32, ShadowDrop = 6;
    static readonly SKColor Card = SKColors.White;
    static readonly SKColor Shadow = new(0x22, 0x26, 0x3A, 0x1F);
    static readonly SKColor Ink = new(0x22, 0x26, 0x3A);
    static readonly SKColor MutedInk = new(0x64, 0x6A, 0x7E);
    static readonly SKColor Accent = new(0x4F, 0x5B, 0xD5);

    const double ChimeSeconds = 0.25, ChimeHz = 587.33, ChimeLevel = 0.3, ChimeDecay = 14;

    readonly SKFont _title = new(Bold(), 44);
    readonly SKFont _hint = new(Bold(), 24);
    bool _pressed;

    StandInScene(AudioMixer mixer) : base("StandIn")
    {
        SetSize(CardWidth, CardHeight);
        SetPosition((Stage.ScreenWidth - CardWidth) / 2, (Stage.ScreenHeight - CardHeight) / 2);
        var chime = Chime(mixer.SampleRate);
        OnClick.Add(_ =>
        {
            _pressed = !_pressed;
            mixer.PlayEffect(chime);
            Changed();
        });
    }

    public static void Show(Stage stage, AudioMixer mixer) => stage.UI.AddChild(new StandInScene(mixer));

    /// <summary>A soft bell-like tone: a fundamental and a quiet octave, dying away quickly.</summary>
    static AudioClip Chime(int rate)
    {
        // The length follows the rate: at 48,000 Hz, 0.25 s gives 12,000 samples.
        var samples = new float[(int)(ChimeSeconds * rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            // The two sines together stay within 1.25, so no sample exceeds 0.3 × 1.25 = 0.375. By
            // the end the decay is down to exp(-3.5), about 0.03, so the cut-off is barely heard.
            double t = (double)i / rate, phase = 2 * Math.PI * ChimeHz * t;
            samples[i] = (float)(ChimeLevel * Math.Exp(-ChimeDecay * t) * (Math.Sin(phase) + 0.25 * Math.Sin(2 * phase)));
        }
        return new AudioClip("stand-in chime", samples, 1, rate);
    }

    /// <summary>
    /// Accepts whatever point it is asked about, so the corners outside the rounded outline count
    /// as the card too.
    /// </summary>
    protected override bool HitsContent(Vector2 local) => true;

    protected override void OnDraw(Painter painter)
    {
        var canvas = painter.Canvas;
        var card = new SKRect(0, 0, CardWidth, CardHeight);
        // The shadow goes first so that the card covers all but its lower edge, which reaches 6
        // units below the node's own height.
        canvas.DrawRoundRect(new SKRect(0, ShadowDrop, CardWidth, CardHeight + ShadowDrop), Radius, Radius, painter.Fill(Shadow));
        canvas.DrawRoundRect(card, Radius, Radius, painter.Fill(_pressed ? Accent : Card));
        canvas.DrawText("Ponder", CardWidth / 2, CardHeight / 2 - 4, SKTextAlign.Center, _title, painter.Fill(_pressed ? Card : Ink));
        canvas.DrawText("Tap the card", CardWidth / 2, CardHeight / 2 + 48, SKTextAlign.Center, _hint, painter.Fill(_pressed ? Card : MutedInk));
    }

    /// <summary>
    /// MatchFamily gives null when the family is not installed; the default family in bold then
    /// stands in.
    /// </summary>
    static SKTypeface Bold() =>
        SKFontManager.Default.MatchFamily("Noto Sans", SKFontStyle.Bold) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
}
