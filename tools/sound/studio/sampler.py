"""Plays notes on the sampled General MIDI instruments."""
import re
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import mido
import numpy as np

from .audio import RATE, frames

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
PROGRAMS = {
    "piano": 0, "electric_piano": 4, "celesta": 8, "glockenspiel": 9, "music_box": 10, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "tubular_bells": 14, "accordion": 21, "guitar": 24, "bass": 32, "cello": 42, "tremolo": 44,
    "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 48, "slow_strings": 49, "choir": 52, "trumpet": 56,
    "trombone": 57, "tuba": 58, "horn": 60, "brass": 61, "oboe": 68, "bassoon": 70, "clarinet": 71, "piccolo": 72,
    "flute": 73, "calliope": 82, "kalimba": 108,
}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "crash": 49, "ride": 51, "tambourine": 54, "high_conga": 63, "low_conga": 64,
    "shaker": 69, "wood_block": 76, "triangle": 81,
}
_LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
_RELEASE = 2.5


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int


def pitch_class(name):
    return (_LETTERS[name[0]] + {"": 0, "#": 1, "b": -1}[name[1:]]) % 12


def key_of(name):
    """The MIDI key of a name such as C4 (middle C) or F#5."""
    letter, octave = re.fullmatch(r"([A-G][#b]?)(\d)", name).groups()
    return pitch_class(letter) + 12 * (int(octave) + 1)


def perform(instrument, notes):
    """The dry sound of notes timed in seconds. A drum ignores their keys."""
    with tempfile.TemporaryDirectory() as folder:
        score, take = Path(folder, "score.mid"), Path(folder, "take.raw")
        _midi(instrument, notes).save(score)
        subprocess.run(["fluidsynth", "-niq", "-R0", "-C0", "-r", str(RATE), "-o", "synth.dynamic-sample-loading=1",
                        "-T", "raw", "-O", "float", "-F", take, SOUND_FONT, score], capture_output=True, check=True)
        sound = np.fromfile(take, np.float32).reshape(-1, 2)
    return sound[:frames(max(note.start + note.length for note in notes) + _RELEASE)]


def _midi(instrument, notes):
    channel = 9 if instrument in DRUMS else 0
    events = []
    sounding_until = {}
    for note in sorted(notes, reverse=True):
        key = DRUMS.get(instrument, note.key)
        # A note's end must not silence the next note on the same key.
        end = min(note.start + note.length, sounding_until.get(key, np.inf))
        sounding_until[key] = note.start
        events += [(round(note.start * 1000), note.velocity, key), (round(end * 1000), 0, key)]

    track = mido.MidiTrack([mido.Message("program_change", channel=channel, program=PROGRAMS.get(instrument, 0))])
    now = 0
    for tick, velocity, key in sorted(events):
        track.append(mido.Message("note_on", channel=channel, note=key, velocity=velocity, time=tick - now))
        now = tick
    track.append(mido.MetaMessage("end_of_track", time=round(_RELEASE * 1000)))
    return mido.MidiFile(tracks=[track], ticks_per_beat=500)  # One tick a millisecond at MIDI's default tempo.
