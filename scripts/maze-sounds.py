#!/usr/bin/env python3
"""Synthesises the maze games' sound effects: short, soft tones in C major, written as 16-bit mono WAV files."""
import math
import os
import struct
import wave

RATE = 22050
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "Sound")

# Semitones above C5 of the notes used; every sound stays in C major.
C, D, E, G, A = 0, 2, 4, 7, 9


def freq(semitone, octave=0):
    return 523.25 * 2 ** ((semitone + 12 * octave) / 12)


def tone(semitone, length, octave=0, volume=0.35, attack=0.006, harmonics=(1.0, 0.25, 0.08), glide=0.0):
    """One note: a few soft harmonics under an exponential decay; fades in and out so nothing clicks."""
    n = int(RATE * length)
    f0 = freq(semitone, octave)
    out = []
    phase = 0.0
    for i in range(n):
        t = i / RATE
        f = f0 * (1 + glide * t / length)
        phase += 2 * math.pi * f / RATE
        env = min(1.0, t / attack) * math.exp(-5.0 * t / length) * min(1.0, (n - i) / (RATE * 0.004))
        out.append(volume * env * sum(h * math.sin((k + 1) * phase) for k, h in enumerate(harmonics)))
    return out


def seq(*parts, gap=0.0):
    out = []
    for p in parts:
        out.extend(p)
        out.extend([0.0] * int(RATE * gap))
    return out


def mix(*parts):
    n = max(len(p) for p in parts)
    return [sum(p[i] for p in parts if i < len(p)) for i in range(n)]


def write(path, samples):
    full = os.path.join(ROOT, path + ".wav")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    peak = max(1e-9, max(abs(s) for s in samples))
    scale = min(1.0, 0.8 / peak)
    with wave.open(full, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(32767 * s * scale)) for s in samples))


SOUNDS = {
    "MazeDash/move": tone(G, 0.12, volume=0.3, glide=0.05),
    "MazeDash/move_fail": tone(C, 0.14, octave=-1, volume=0.3, harmonics=(1.0, 0.1)),
    "MazeDash/finish": seq(tone(C, 0.12), tone(E, 0.12), tone(G, 0.12), tone(C, 0.35, octave=1)),
    "MazeDash/use_tip": seq(tone(E, 0.1, octave=1, volume=0.25), tone(A, 0.18, octave=1, volume=0.25)),
    "MazeDash/reset": seq(tone(G, 0.09, volume=0.25), tone(C, 0.16, volume=0.25)),
    "MazeDash/breakable_wall_disappear": tone(D, 0.18, octave=-1, harmonics=(1.0, 0.5, 0.3, 0.2)),
    "MazeDash/direction_disappear": tone(A, 0.12, volume=0.25, glide=0.15),
    "MazeDash/transfer_disappear": mix(tone(E, 0.3, volume=0.2, glide=0.3), tone(A, 0.3, volume=0.15, glide=0.3)),
    "MazeDash/key_disappear": seq(tone(E, 0.07, octave=1, volume=0.22), tone(G, 0.14, octave=1, volume=0.22)),
    "MazeDash/lock_disappear": seq(tone(C, 0.08, volume=0.28), tone(G, 0.08, volume=0.28), tone(C, 0.2, octave=1, volume=0.28)),
    "Moonie/move": tone(E, 0.1, volume=0.28, harmonics=(1.0, 0.2)),
    "Escape/move_end": tone(C, 0.08, volume=0.3, harmonics=(1.0, 0.3, 0.1)),
    "Escape/escape": seq(tone(G, 0.1), tone(C, 0.1, octave=1), tone(E, 0.3, octave=1)),
}

if __name__ == "__main__":
    for name, samples in SOUNDS.items():
        write(name, samples)
    print(f"{len(SOUNDS)} sounds written under {os.path.relpath(ROOT)}")
