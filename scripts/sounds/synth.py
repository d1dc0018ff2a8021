"""Soft bell tones in C major, written as small 16-bit mono WAV files: what the sound scripts share."""
import math
import struct
import wave
from pathlib import Path

RATE = 22050
PEAK = 0.45
SOUND = Path(__file__).resolve().parents[2] / "assets" / "Sound"

# Equal-tempered pitches of the key of C major.
A3, C4, D4, E4, G4, A4, C5, D5, E5, G5, A5, C6, E6 = (
    220.0, 261.63, 293.66, 329.63, 392.0, 440.0, 523.25, 587.33, 659.25, 783.99, 880.0, 1046.5, 1318.51)


def tone(freq, seconds, decay=9.0, brightness=0.25):
    """A soft bell: a sine with a little octave, a 6 ms rise and an exponential fall that ends in silence."""
    count = int(RATE * seconds)
    rise = int(RATE * 0.006)
    samples = []
    for i in range(count):
        t = i / RATE
        env = math.exp(-decay * t) * min(1.0, i / rise)
        env *= min(1.0, (count - i) / (RATE * 0.02))  # fade the tail so nothing clicks
        s = math.sin(2 * math.pi * freq * t) + brightness * math.sin(4 * math.pi * freq * t) * math.exp(-decay * t)
        samples.append(env * s / (1 + brightness))
    return samples


def sequence(notes, step, length, **kw):
    """Notes started one step apart, mixed, each ringing for the given length."""
    total = int(RATE * (step * (len(notes) - 1) + length))
    mix = [0.0] * total
    for k, freq in enumerate(notes):
        start = int(RATE * step * k)
        for i, s in enumerate(tone(freq, length, **kw)):
            mix[start + i] += s
    return mix


def write(path, samples, peak=PEAK):
    """Writes the samples, scaled to the peak, to the resource path below assets/Sound (no ending)."""
    out = SOUND / f"{path}.wav"
    out.parent.mkdir(parents=True, exist_ok=True)
    top = max(abs(s) for s in samples) or 1.0
    frames = b"".join(struct.pack("<h", int(32767 * peak * s / top)) for s in samples)
    with wave.open(str(out), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(frames)
