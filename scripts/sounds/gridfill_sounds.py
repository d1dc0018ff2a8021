#!/usr/bin/env python3
"""Synthesises the sounds of ColorFill, FillOneLine and Plumber into assets/Sound.

Short, soft notes in one key (C major pentatonic). A step along a path rises in pitch: the first step plays
"move", the n-th "move_n", up to the top of the scale, where it stays. Every note fades in and out, so nothing
clicks, and peaks stay well below full scale. Run it again after changing a sound; the WAV files are committed.
"""
import math
import os
import struct
import wave

RATE = 44100
PEAK = 0.32
STEPS = 8
SCALE = [523.25, 587.33, 659.25, 783.99, 880.00, 1046.50, 1174.66, 1318.51]


def envelope(i, n, attack=0.004, release=0.35):
    t = i / RATE
    a = min(1.0, t / attack)
    d = math.exp(-t / (release * n / RATE))
    tail = min(1.0, (n - i) / (0.004 * RATE))
    return a * d * tail


def note(freq, seconds, harmonics=((1, 1.0), (2, 0.25)), release=0.35, glide=0.0):
    n = int(seconds * RATE)
    out = []
    phase = [0.0] * len(harmonics)
    for i in range(n):
        f = freq * (1 + glide * i / n)
        s = 0.0
        for k, (mult, amp) in enumerate(harmonics):
            phase[k] += 2 * math.pi * f * mult / RATE
            s += amp * math.sin(phase[k])
        out.append(s * envelope(i, n, release=release))
    top = max(abs(x) for x in out) or 1
    return [x / top * PEAK for x in out]


def write(path, samples):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1, min(1, s)) * 32767)) for s in samples))


def steps(folder, harmonics, seconds, release):
    for k in range(STEPS):
        name = "move" if k == 0 else f"move_{k + 1}"
        write(os.path.join(folder, name + ".wav"), note(SCALE[k], seconds, harmonics, release))


def main():
    root = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "Sound")
    pluck = ((1, 1.0), (2, 0.3), (3, 0.08))
    wood = ((1, 1.0), (3, 0.22), (5, 0.06))
    steps(os.path.join(root, "colorfill"), pluck, 0.12, 0.30)
    write(os.path.join(root, "colorfill", "clear.wav"), note(392.00, 0.14, pluck, 0.4, glide=-0.25))
    steps(os.path.join(root, "FillOneLine"), wood, 0.10, 0.28)
    write(os.path.join(root, "FillOneLine", "clear.wav"), note(392.00, 0.12, wood, 0.4, glide=-0.25))
    write(os.path.join(root, "Plumber", "pipe_click.wav"), note(659.25, 0.07, ((1, 1.0), (2.76, 0.3)), 0.25))


if __name__ == "__main__":
    main()
