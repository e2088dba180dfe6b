#!/usr/bin/env python3
"""Writes the stock sounds into assets/sounds/ (mono, 16-bit, 22050 Hz WAV). Run once; output is deterministic."""
import math
import os
import random
import struct
import wave

RATE = 22050
OUT = os.path.join(os.path.dirname(__file__), "..", "assets", "sounds")


def write(name, samples):
    peak = max(1e-9, max(abs(s) for s in samples))
    scale = 0.8 * 32767 / peak
    with wave.open(os.path.join(OUT, name + ".wav"), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(s * scale)) for s in samples))


def envelope(i, n, attack, release):
    t = i / RATE
    rest = (n - i) / RATE
    return min(1.0, t / attack if attack else 1.0, rest / release if release else 1.0)


def click(rng):
    n = int(0.05 * RATE)
    return [math.exp(-i / (0.006 * RATE)) * (math.sin(2 * math.pi * 1800 * i / RATE) + 0.3 * rng.uniform(-1, 1))
            for i in range(n)]


def whoosh(rng):
    n = int(0.6 * RATE)
    out, low = [], 0.0
    for i in range(n):
        x = i / n
        cutoff = 0.02 + 0.25 * math.sin(math.pi * x)  # filter opens and closes as the air passes
        low += cutoff * (rng.uniform(-1, 1) - low)
        out.append(low * math.sin(math.pi * x) ** 2)
    return out


def whistle(rng):
    n = int(0.9 * RATE)
    out, phase = [], 0.0
    for i in range(n):
        t = i / RATE
        freq = 2900 + 180 * math.sin(2 * math.pi * 28 * t)  # the pea's trill
        phase += 2 * math.pi * freq / RATE
        tone = math.sin(phase) + 0.25 * math.sin(2 * phase)
        out.append(envelope(i, n, 0.02, 0.08) * (tone + 0.05 * rng.uniform(-1, 1)))
    return out


def crowd(rng):
    seconds, fade = 3.0, 0.25
    n = int((seconds + fade) * RATE)
    voices = [(rng.uniform(110, 320), rng.uniform(0.3, 1.2), rng.uniform(0, 2 * math.pi)) for _ in range(24)]
    out, low, band = [], 0.0, 0.0
    for i in range(n):
        t = i / RATE
        low += 0.08 * (rng.uniform(-1, 1) - low)
        band += 0.3 * (low - band)
        murmur = sum(math.sin(2 * math.pi * f * t + p) * (0.5 + 0.5 * math.sin(2 * math.pi * r * t + p))
                     for f, r, p in voices) / len(voices)
        out.append(1.6 * (low - band) + 0.6 * murmur)
    # Cross-fade the tail into the head so the clip loops without a click.
    m, body = int(fade * RATE), int(seconds * RATE)
    return [out[i] * (i / m) + out[body + i] * (1 - i / m) if i < m else out[i] for i in range(body)]


if __name__ == "__main__":
    os.makedirs(OUT, exist_ok=True)
    for seed, make in enumerate([click, whoosh, whistle, crowd]):
        write(make.__name__, make(random.Random(seed)))
