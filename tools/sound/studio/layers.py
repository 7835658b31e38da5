"""The ingredients of an effect. Each is a Layer that peaks at 1: `a + b` mixes, `a * 0.5` scales, `a.at(0.2)` delays."""
import numpy as np

from . import audio, sampler
from .audio import RATE, frames


class Layer:
    def __init__(self, sound):
        self.sound = sound

    def __add__(self, other):
        longer, shorter = sorted((self.sound, other.sound), key=len, reverse=True)
        mixed = longer.copy()
        mixed[:len(shorter)] += shorter
        return Layer(mixed)

    def __mul__(self, factor):
        return Layer(self.sound * factor)

    def at(self, *times):
        """The layer starting at each of these times."""
        return mix(Layer(np.pad(self.sound, ((frames(time), 0), (0, 0)))) for time in times)

    def shaped(self, *levels):
        """The layer under a volume curve through evenly spaced levels."""
        return Layer(self.sound * _curve(levels, len(self.sound))[:, None])

    def flutter(self, *rates, depth=0.7):
        """The layer trembling so many times a second."""
        phase = np.cumsum(_curve(rates, len(self.sound))) / RATE
        return Layer(self.sound * (1 - depth * np.sin(np.pi * phase) ** 2)[:, None])


def mix(layers):
    first, *rest = layers
    return sum(rest, first)


def play(instrument, notes="C4", step=0.07, hold=0.2, ring=0.3, velocity=100):
    """Sampled notes `step` apart: + joins a chord, a dot rests. The last is held for `hold`, then dies away within `ring`."""
    words = notes.split()
    played = [sampler.Note(index * step, hold if index == len(words) - 1 else step * 0.95, sampler.key_of(name), velocity)
              for index, word in enumerate(words) if word != "." for name in word.split("+")]
    sound = sampler.perform(instrument, played)
    sound = sound[np.argmax(np.abs(sound).max(axis=1) > audio.peak(sound) * 0.02):]
    release = frames((len(words) - 1) * step + hold)
    sound = sound[:release + frames(ring)]
    sound[release:] *= np.linspace(1, 0, len(sound[release:]))[:, None] ** 2
    return Layer(sound / audio.peak(sound))


def glide(seconds, *pitches, bright=0.0, decay=25):
    """A tone sliding through pitches (Hz) and falling by `decay` dB; `bright` (0 to 1) adds overtones."""
    phase = 2 * np.pi * np.cumsum(np.exp(_curve(np.log(pitches), frames(seconds)))) / RATE
    return _finished(sum(bright**n * np.sin((n + 1) * phase) for n in range(8)), decay)


def noise(seconds, *centres, width=0.8, decay=0):
    """Noise `width` octaves wide, its centre sliding through frequencies (Hz)."""
    hiss = np.random.default_rng(round(sum(centres))).standard_normal(frames(seconds))
    octave = _curve(np.log2(centres), len(hiss))
    bands = np.arange(octave.min() - width, min(octave.max() + width, 13.7), 1 / 3)
    # Dividing by the root of the frequency keeps low bands as strong as high ones.
    return _finished(sum(audio.filtered(hiss, 2 ** (band - 0.2), 2 ** (band + 0.2)) / 2 ** (band / 2)
                         * np.exp(-((band - octave) * 2 / width) ** 2) for band in bands), decay)


def struck(seconds, pitch, partials, damping=0.5):
    """A body ringing at these multiples of its pitch; with more `damping` the high ones are weaker and shorter."""
    time = np.arange(frames(seconds)) / RATE
    return _finished(sum(np.sin(2 * np.pi * pitch * ratio * time) * audio.gain(-45 * time / seconds * ratio**damping) / ratio**damping
                         for ratio in partials if pitch * ratio < 15000))


def scatter(seconds, count, low, high, grain):
    """`grain(pitch)` many times over, at random times, pitches, strengths and sides."""
    dice = np.random.default_rng(count + low)
    times = [0, *dice.uniform(0, seconds, count - 1)]
    grains = (grain(low * (high / low) ** dice.random()).at(time) * dice.uniform(0.35, 1) for time in times)
    sound = mix(Layer(audio.panned(one.sound, dice.uniform(-0.6, 0.6))) for one in grains).sound
    return Layer(sound / audio.peak(sound))


def _curve(points, count):
    return np.interp(np.linspace(0, len(points) - 1, count), range(len(points)), points)


def _finished(signal, decay=0):
    """Softens both edges, so that no layer clicks."""
    index = np.arange(len(signal))
    signal = signal * audio.gain(-decay * index / len(signal))
    signal *= np.minimum(1, index / frames(0.001)) * np.minimum(1, index[::-1] / (0.15 * len(signal)))
    return Layer(np.column_stack([signal, signal]) / audio.peak(signal))
