"""Measuring, treating and storing audio. A sound is an array of frames, each a left and a right sample."""
import subprocess

import numpy as np

RATE = 44100
CEILING = 0.84  # -1.5 dB: the encoder overshoots a little.
_BLOCK = RATE // 20


def frames(seconds):
    return round(seconds * RATE)


def gain(db):
    return 10 ** (db / 20)


def decibels(amplitude):
    return 20 * np.log10(max(amplitude, 1e-9))


def peak(sound):
    return np.abs(sound).max()


def panned(sound, pan):
    """Leans a sound to the left (-1) or the right (1)."""
    return sound * np.sqrt([1 - pan, 1 + pan], dtype=np.float32)


def _powers(sound, seconds):
    """The power in a sliding window, weighted as the ear weights it (close to the K curve of LUFS meters)."""
    blocks = np.pad(sound, ((0, -len(sound) % _BLOCK), (0, 0))).reshape(-1, _BLOCK, 2)
    squared = np.fft.rfftfreq(_BLOCK, 1 / RATE) ** 2
    weight = 0.85 * (squared / (squared + 38**2)) ** 2 * (1 + 1.5 * squared**2 / (squared**2 + 1600.0**4))
    power = np.array([weight @ (np.abs(np.fft.rfft(block, axis=0)) ** 2).sum(axis=1) for block in blocks]) * 2 / _BLOCK**2
    width = frames(seconds) // _BLOCK
    return np.convolve(power, np.ones(width) / width)


def loudness(sound):
    """The loudness of a long sound in dB, its rests left out."""
    powers = _powers(sound, 0.4)
    powers = powers[powers > powers.max() * 1e-4]
    return 10 * np.log10(powers[powers > powers.mean() / 10].mean())


def punch(sound):
    """The loudness of a sound's loudest fifth of a second, in dB."""
    return 10 * np.log10(_powers(sound, 0.2).max())


def limited(sound):
    """Rounds off the peaks that come near the ceiling."""
    knee = 0.6
    over = np.maximum(np.abs(sound) - knee, 0)
    return sound - np.sign(sound) * (over - (CEILING - knee) * np.tanh(over / (CEILING - knee)))


def filtered(signal, low, high):
    """Keeps the band between two frequencies of one channel."""
    size = 1 << (len(signal) + 4096).bit_length()
    hertz = np.fft.rfftfreq(size, 1 / RATE) + 1e-3
    shape = 1 / np.sqrt((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 4))
    return np.fft.irfft(np.fft.rfft(signal, size) * shape)[:len(signal)]


def in_room(sound, wet, seconds):
    """Adds the echo of a wooden room that rings for `seconds`."""
    time = np.arange(frames(seconds)) / RATE
    result = np.pad(sound, ((0, len(time)), (0, 0)))
    size = 1 << 18
    hop = size - len(time)
    for side in range(2):
        hiss = np.random.default_rng(side).standard_normal(len(time))
        echo = filtered(hiss, 220, 2500) * gain(-60 * time / seconds) + filtered(hiss, 2500, 7000) * gain(-120 * time / seconds) / 2
        echo *= np.clip((time - 0.012) / 0.02, 0, 1)
        response = np.fft.rfft(echo, size)
        response *= wet / np.abs(response[size * 300 // RATE:size * 2000 // RATE]).mean()
        for start in range(0, len(sound), hop):
            target = result[start:start + size, side]
            target += np.fft.irfft(np.fft.rfft(sound[start:start + hop].mean(axis=1), size) * response)[:len(target)]
    return result


def write_ogg(path, sound, quality):
    path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number keeps an unchanged sound's file the same, byte for byte.
    command = ["oggenc", "--quiet", "--raw", "--raw-rate", str(RATE), "--serial", "1", "-q", str(quality), "-o", path, "-"]
    subprocess.run(command, input=np.round(sound * 32767).astype("<i2").tobytes(), check=True)


def read_ogg(path):
    raw = subprocess.run(["oggdec", "--quiet", "--raw", "-o", "-", path], capture_output=True, check=True).stdout
    return np.frombuffer(raw, "<i2").reshape(-1, 2).astype(np.float32) / 32768
