"""The pieces that every effect is made of. A sound is an array of samples; times are seconds, pitches hertz."""
import numpy as np
from scipy import signal

RATE = 44100
chance = np.random.RandomState()


def reseed(seed):
    chance.seed(seed)


def about(value, spread=0.08):
    """The value, a little different in every take."""
    return value * chance.uniform(1 - spread, 1 + spread)


def times(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def noise(seconds):
    return chance.uniform(-1, 1, len(times(seconds)))


def glide(seconds, *values):
    """A line through evenly spaced values."""
    return np.interp(times(seconds), np.linspace(0, seconds, len(values)), values)


def tone(seconds, *pitches, partials=(1,)):
    phase = 2 * np.pi * np.cumsum(glide(seconds, *pitches)) / RATE
    return sum(weight * np.sin(phase * n) for n, weight in enumerate(partials, 1))


def level(sound, peak=1.0):
    return sound * peak / np.abs(sound).max()


def band(sound, low, high):
    return level(signal.sosfilt(signal.butter(2, (low, high), "bandpass", fs=RATE, output="sos"), sound))


def sweep(sound, *centres, width=0.8):
    """Keeps a band, so many octaves wide, whose centre moves."""
    pitches, moments, spectrum = signal.stft(sound, RATE, nperseg=1024)
    centre = np.interp(moments, np.linspace(0, moments[-1], len(centres)), np.log2(centres))
    spectrum *= np.exp(-((np.log2(pitches + 1)[:, None] - centre) / width) ** 2)
    return level(signal.istft(spectrum, RATE)[1][:len(sound)])


def struck(sound, attack=0.001):
    """Rises at once and dies away to nothing over the sound's length."""
    share = np.linspace(0, 1, len(sound))
    return sound * np.minimum(1, np.arange(len(sound)) / (attack * RATE)) * np.exp(-4.5 * share) * (1 - share ** 4)


def shaped(sound, *levels):
    return sound * np.interp(np.linspace(0, 1, len(sound)), np.linspace(0, 1, len(levels)), levels)


def layers(*parts):
    """Adds sounds, each alone or as (start, sound)."""
    placed = [(int(part[0] * RATE), part[1]) if isinstance(part, tuple) else (0, part) for part in parts]
    total = np.zeros(max(start + len(sound) for start, sound in placed))
    for start, sound in placed:
        total[start:start + len(sound)] += sound
    return total


def driven(sound, amount):
    return np.tanh(level(sound) * amount)


def echoing(sound, seconds, wet=0.25):
    room = struck(band(noise(seconds), 120, 4500), attack=0.02)
    return layers(level(sound), wet * level(signal.fftconvolve(sound, room)))


def looped(sound, seconds):
    """Folds what sounds past the end back onto the start."""
    length = round(seconds * RATE)
    loop = np.zeros((length,) + sound.shape[1:])
    for start in range(0, len(sound), length):
        piece = sound[start:start + length]
        loop[:len(piece)] += piece
    return loop


def steady_noise(seconds, low, high):
    """Filtered noise whose end runs into its start."""
    grain = noise(seconds)
    return band(np.tile(grain, 2), low, high)[len(grain):]


def hiss(seconds, low, high, attack=0.001):
    return struck(band(noise(seconds), about(low), about(high)), attack)


def thump(seconds, pitch):
    pitch = about(pitch)
    return struck(tone(seconds, pitch * 2.2, pitch, pitch * 0.8, pitch * 0.7, pitch * 0.6, partials=(1, 0.3)))


def ring(seconds, pitch, overtones=(1, 2.76, 5.4, 8.9)):
    """Struck metal; the higher overtones die first."""
    return level(layers(*(struck(tone(seconds / n, pitch * ratio)) / n
                          for n, ratio in enumerate(overtones, 1) if pitch * ratio < RATE / 2.2)))


def scatter(seconds, count, grain):
    """Small sounds at random moments, thinning out and fading."""
    moments = chance.uniform(0, 1, count) ** 1.6
    return level(layers(*((moment * seconds, grain() * (1.05 - moment) * chance.uniform(0.3, 1)) for moment in moments)))


def pitch_of(note):
    """The MIDI number of a note such as C#5 or Bb3."""
    step = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}[note[0]]
    return 12 * (int(note[-1]) + 1) + step + note.count("#") - note[1:].count("b")


def tune(notes, step, instrument):
    """Notes one after another; `C5+E5` sounds two together and `-` is a rest."""
    return layers(*((i * step, instrument(440 * 2 ** ((pitch_of(note) - 69) / 12)))
                    for i, chord in enumerate(notes.split()) if chord != "-" for note in chord.split("+")))
