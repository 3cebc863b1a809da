"""Plays a score on General MIDI instruments.

A score is lines of words:
    tempo 120 / swing 0.64      beats a minute; where the off-beat falls
    voice NAME PROGRAM VOLUME PAN LOWEST    an instrument; figures are built upwards from the note LOWEST
    drum NAME KEY VOLUME
    section NAME [OTHER]        starts a section of eight bars, as a copy of another if one is named
    chords F Gm7,C7 ...         one a bar, or two with a comma
    VOICE C5:1 r:.5 ... | ...   a melody, with lengths in beats; a line that starts with | goes on with it
    VOICE ~ 1:1 5:1 c:2         a figure for every bar: tones of the chord, or c for all of it
    VOICE = OTHER SEMITONES     doubles another voice; VOICE - falls silent
    DRUM X..x x...              hits spread evenly over a bar, or over several with | between them
    form A A B A
"""
import re
import struct
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from synth import RATE, chance, looped, pitch_of, reseed

FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
BEATS, BARS, TICKS, DRUMS = 4, 8, 480, 9
LOUDNESS = 10 ** (-28 / 20)  # about 5 dB under the effects of a raid
CHORDS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "m6": (0, 3, 7, 9), "dim": (0, 3, 6)}


class Score:
    def __init__(self, path):
        self.swing, self.voices, self.drums, self.sections = 0.5, {}, {}, {}
        for line in path.read_text().replace("\n|", " |").splitlines():
            if line.strip() and not line.startswith("#"):
                self.read(*line.split())

    def read(self, word, *rest):
        if word in ("tempo", "swing"):
            setattr(self, word, float(rest[0]))
        elif word == "voice":
            self.voices[rest[0]] = (len(self.voices), *map(int, rest[1:4]), pitch_of(rest[4]))
        elif word == "drum":
            self.drums[rest[0]] = tuple(map(int, rest[1:]))
        elif word == "section":
            self.section = self.sections[rest[0]] = dict(self.sections[rest[1]]) if rest[1:] else {}
        elif word == "form":
            self.form = [self.sections[name] for name in rest]
        else:
            self.section[word] = rest

    def notes(self):
        """(channel, beat, length, key, velocity) for the whole piece."""
        for number, section in enumerate(self.form):
            start = number * BARS * BEATS
            for name, (channel, *_) in self.voices.items():
                for beat, length, key in self.line(section, name):
                    yield channel, start + beat, length * 0.92, key, 96 if beat % 1 == 0 else 84
            for name, (key, volume) in self.drums.items():
                for beat, accent in hits(section.get(name, ".")):
                    yield DRUMS, start + beat, 0.1, key, volume * (1 if accent else 0.68)

    def line(self, section, name):
        words = section.get(name, ("-",))
        if words[0] == "=":
            return [(beat, length, key + int(words[2])) for beat, length, key in self.line(section, words[1])]
        if words[0] == "-":
            return []

        bars = [words[1:]] * BARS if words[0] == "~" else [bar.split() for bar in " ".join(words).split("|")]
        assert len(bars) == BARS, f"{name} has {len(bars)} bars"
        return [note for number, bar in enumerate(bars) for note in self.bar(name, number, bar, section["chords"][number])]

    def bar(self, name, number, words, chords):
        beat, chords = 0, chords.split(",")
        for sound, length in (word.split(":") for word in words):
            for key in keys(sound, chords[int(beat * len(chords) / BEATS)], self.voices[name][-1]):
                yield number * BEATS + beat, float(length), key
            beat += float(length)
        assert abs(beat - BEATS) < 0.02, f"bar {number + 1} of {name} lasts {beat} beats"

    def tick(self, beat):
        return round((beat // 1 + np.interp(beat % 1, (0, 0.5, 1), (0, self.swing, 1))) * TICKS)


def keys(sound, chord, lowest):
    name, kind = re.match(r"([A-G][b#]?)(.*)", chord).groups()
    root, steps = lowest + (pitch_of(name + "0") - lowest) % 12, CHORDS[kind]
    if sound == "c":
        return [lowest + (root + step - lowest) % 12 for step in steps]
    if sound.isdigit():
        return [root + {"1": 0, "3": steps[1], "5": steps[2], "8": 12, "10": 12 + steps[1]}[sound]]
    return [] if sound == "r" else [pitch_of(sound)]


def hits(words):
    bars = "".join(words).split("|")
    for number in range(BARS):
        bar = bars[number % len(bars)]
        yield from (((number + i / len(bar)) * BEATS, mark == "X") for i, mark in enumerate(bar) if mark != ".")


def midi(score, beats):
    events = [(0, b"\xff\x51\x03" + round(60e6 / score.tempo).to_bytes(3, "big")), ((beats + 8) * TICKS, b"\xff\x2f\x00")]
    for channel, program, volume, pan, _ in score.voices.values():
        events.append((0, bytes((0xC0 + channel, program))))
        events += [(0, bytes((0xB0 + channel, knob, value))) for knob, value in ((7, volume), (10, 64 + pan), (91, 55))]
    for channel, beat, length, key, velocity in score.notes():
        events.append((score.tick(beat), bytes((0x90 + channel, key, min(127, int(velocity + chance.uniform(-6, 6)))))))
        events.append((score.tick(beat + length), bytes((0x80 + channel, key, 0))))

    track, now = b"", 0
    for tick, message in sorted(events, key=lambda event: event[0]):
        wait, now = tick - now, tick
        track += bytes((0x80 | wait >> 14, 0x80 | wait >> 7 & 127, wait & 127)) + message
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS) + b"MTrk" + struct.pack(">I", len(track)) + track


def render(path):
    reseed(1)
    score = Score(path)
    beats = len(score.form) * BARS * BEATS
    with tempfile.TemporaryDirectory() as folder:
        notes, sound = Path(folder, "notes.mid"), Path(folder, "sound.raw")
        notes.write_bytes(midi(score, beats))
        subprocess.run(["fluidsynth", "-niq", "-r", str(RATE), "-T", "raw", "-O", "float", "-F", sound, FONT, notes], check=True)
        piece = looped(np.fromfile(sound, "<f4").reshape(-1, 2), beats * 60 / score.tempo)
    return piece * LOUDNESS / np.sqrt(np.mean(piece ** 2))
