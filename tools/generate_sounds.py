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


def tone(freq, seconds, attack=0.005, release=0.05, harmonics=(1.0,), glide=0.0, vibrato=0.0):
    """A note with a few harmonics; glide moves the pitch by that factor over the note."""
    n = int(seconds * RATE)
    out, phase = [], 0.0
    for i in range(n):
        x = i / n
        f = freq * (1 + glide * x) * (1 + vibrato * math.sin(2 * math.pi * 7 * i / RATE))
        phase += 2 * math.pi * f / RATE
        body = sum(a * math.sin((k + 1) * phase) for k, a in enumerate(harmonics))
        out.append(envelope(i, n, attack, release) * body)
    return out


def decaying(samples, seconds):
    return [s * math.exp(-i / (seconds * RATE)) for i, s in enumerate(samples)]


def join(*parts, gap=0.0):
    out = []
    for part in parts:
        out.extend(part)
        out.extend([0.0] * int(gap * RATE))
    return out


def mix(*parts):
    n = max(len(p) for p in parts)
    return [sum(p[i] for p in parts if i < len(p)) for i in range(n)]


def noise(rng, seconds, smooth=0.3):
    out, low = [], 0.0
    for _ in range(int(seconds * RATE)):
        low += smooth * (rng.uniform(-1, 1) - low)
        out.append(low)
    return out


def confirm(rng):
    return join(tone(880, 0.07, harmonics=(1, 0.3)), tone(1320, 0.12, harmonics=(1, 0.3)))


def back(rng):
    return join(tone(990, 0.07, harmonics=(1, 0.3)), tone(660, 0.12, harmonics=(1, 0.3)))


def pop(rng):
    return decaying(tone(520, 0.12, attack=0.002, glide=0.8), 0.04)


def pop_high(rng):
    return decaying(tone(780, 0.12, attack=0.002, glide=0.8), 0.04)


def tick(rng):
    return decaying(tone(2400, 0.03, attack=0.001, release=0.01), 0.006)


def tick_high(rng):
    return decaying(tone(3200, 0.03, attack=0.001, release=0.01), 0.006)


def explosion(rng):
    return decaying(noise(rng, 1.0, smooth=0.15), 0.22)


def wobble(rng):
    return tone(300, 0.5, attack=0.02, release=0.1, harmonics=(1, 0.4, 0.2), vibrato=0.08)


def stamp(rng):
    thud = decaying(tone(90, 0.25, attack=0.002, glide=-0.4), 0.06)
    return mix(thud, decaying(noise(rng, 0.1, smooth=0.6), 0.01))


def coins(rng):
    notes = [tone(f, 0.09, attack=0.002, release=0.06, harmonics=(1, 0.5, 0.25)) for f in (1975, 2637, 3136, 2637, 3951)]
    return decaying(join(*notes), 0.5)


def whistle_double(rng):
    return join(whistle(random.Random(2))[: int(0.35 * RATE)], whistle(random.Random(2))[: int(0.7 * RATE)], gap=0.12)


def whistle_triple(rng):
    short = whistle(random.Random(2))[: int(0.3 * RATE)]
    return join(short, short, whistle(random.Random(2)), gap=0.12)


def crowd_vowel(rng, seconds, pitch, swell):
    """A crowd's shout: the murmur under a formant-ish drone that swells and dies."""
    n = int(seconds * RATE)
    base = crowd(rng)
    out = []
    for i in range(n):
        x = i / n
        shape = math.sin(math.pi * x) ** swell
        voice = sum(math.sin(2 * math.pi * pitch * k * i / RATE + rng.uniform(0, 0.05)) / k for k in (1, 2, 3))
        out.append(shape * (0.6 * base[i % len(base)] + 0.5 * voice))
    return out


def ooh_1(rng):
    return crowd_vowel(rng, 1.2, 190, 1.5)


def ooh_2(rng):
    return crowd_vowel(rng, 1.0, 220, 1.2)


def ooh_3(rng):
    return crowd_vowel(rng, 1.4, 170, 2.0)


def boo_1(rng):
    return crowd_vowel(rng, 1.5, 120, 0.8)


def boo_2(rng):
    return crowd_vowel(rng, 1.3, 105, 0.6)


def cheer(rng):
    return crowd_vowel(rng, 2.0, 260, 0.5)


def applause(rng):
    n = int(1.5 * RATE)
    out = [0.0] * n
    for _ in range(180):
        at = rng.randrange(0, n - 400)
        for j, v in enumerate(decaying(noise(rng, 0.015, smooth=0.7), 0.003)):
            out[at + j] += v
    return [v * envelope(i, n, 0.2, 0.4) for i, v in enumerate(out)]


def chime_1(rng):
    return join(tone(784, 0.35, release=0.25, harmonics=(1, 0.2)), tone(622, 0.6, release=0.4, harmonics=(1, 0.2)))


def chime_2(rng):
    return join(tone(622, 0.35, release=0.25, harmonics=(1, 0.2)), tone(784, 0.6, release=0.4, harmonics=(1, 0.2)))


def booster(rng):
    return tone(330, 0.6, attack=0.05, release=0.15, harmonics=(1, 0.5, 0.3), glide=1.5)


def points(rng):
    return join(*[tone(f, 0.06, harmonics=(1, 0.3)) for f in (523, 659, 784, 1047)])


def jingle_win(rng):
    return join(*[tone(f, d, harmonics=(1, 0.4, 0.2)) for f, d in ((523, 0.12), (659, 0.12), (784, 0.12), (1047, 0.4))])


def jingle_draw(rng):
    return join(*[tone(f, d, harmonics=(1, 0.4, 0.2)) for f, d in ((523, 0.15), (587, 0.15), (523, 0.35))])


def jingle_lost(rng):
    return join(*[tone(f, d, harmonics=(1, 0.4, 0.2)) for f, d in ((392, 0.18), (370, 0.18), (349, 0.18), (330, 0.45))])


def kick(rng):
    return mix(decaying(tone(140, 0.12, attack=0.001, glide=-0.5), 0.03), decaying(noise(rng, 0.04, smooth=0.8), 0.004))


def kick_hard(rng):
    return mix(decaying(tone(110, 0.2, attack=0.001, glide=-0.6), 0.05), decaying(noise(rng, 0.06, smooth=0.9), 0.008))


def tackle(rng):
    return mix(decaying(noise(rng, 0.35, smooth=0.25), 0.08), decaying(tone(80, 0.3, attack=0.002), 0.07))


def music(chords, seconds, bass_octave=0.5):
    """A loop: a pad and a bass per chord and an arpeggio in eighths; the notes end before the loop starts over."""
    beat = seconds / (len(chords) * 4)
    out = [0.0] * int(seconds * RATE)
    for c, chord in enumerate(chords):
        start = int(c * 4 * beat * RATE)
        parts = [mix(*[tone(f, 4 * beat, attack=0.08, release=0.2, harmonics=(0.3, 0.1)) for f in chord]),
                 tone(chord[0] * bass_octave, 4 * beat, attack=0.01, release=0.1, harmonics=(0.6, 0.2))]
        for k in range(8):
            note = tone(chord[k % len(chord)] * 2, beat / 2, attack=0.003, release=0.05, harmonics=(0.25, 0.08))
            parts.append([0.0] * int(k * beat / 2 * RATE) + note)
        for i, v in enumerate(mix(*parts)):
            if start + i < len(out):
                out[start + i] += v
    return out


def music_menu(rng):
    return music([(262, 330, 392), (220, 262, 330), (175, 220, 262), (196, 247, 294)], 4.0)


def music_prematch(rng):
    return music([(220, 262, 330), (175, 220, 262), (196, 247, 294), (165, 208, 247)], 4.0)



if __name__ == "__main__":
    os.makedirs(OUT, exist_ok=True)
    sounds = [click, whoosh, whistle, crowd, confirm, back, pop, pop_high, tick, tick_high, explosion, wobble, stamp,
              coins, whistle_double, whistle_triple, ooh_1, ooh_2, ooh_3, boo_1, boo_2, cheer, applause, chime_1,
              chime_2, booster, points, jingle_win, jingle_draw, jingle_lost, kick, kick_hard, tackle, music_menu,
              music_prematch]
    for seed, make in enumerate(sounds):
        write(make.__name__, make(random.Random(seed)))
