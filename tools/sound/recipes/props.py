"""Everyday sounds that several recipes share."""
from studio.layers import glide, noise, play, scatter, struck


def tick(pitch=3000):
    return noise(0.02, pitch, width=1.5, decay=30)


def knock(pitch, seconds=0.14):
    return struck(seconds, pitch, (1, 1.58, 2.43, 3.9), damping=0.7) * 0.8 + tick(pitch * 4) * 0.3


def thud(pitch=150, seconds=0.2):
    return glide(seconds, pitch, pitch * 0.55, pitch * 0.4, bright=0.35, decay=30)


def clank(pitch, seconds=0.25):
    return struck(seconds, pitch, (1, 1.47, 2.09, 2.56, 3.42, 4.8), damping=0.4) * 0.8 + tick() * 0.3


def coin(pitch, seconds=0.35):
    return struck(seconds, pitch, (1, 1.006, 1.73, 2.33, 3.91))


def bell(pitch, seconds=1.0):
    return struck(seconds, pitch, (1, 1.003, 2.01, 2.76, 4.07, 5.4), damping=0.8)


def china(pitch):
    return struck(0.18, pitch, (1, 1.62, 2.71, 3.3), damping=0.9)


def bubble(pitch, seconds=0.06):
    return glide(seconds, pitch, pitch * 1.7)


def whoosh(seconds, *centres):
    return noise(seconds, *centres, width=1.2).shaped(0.2, 1, 0.7, 0.25, 0)


def page(seconds=0.2):
    return noise(seconds, 1500, 4200, 2600, width=1.8).shaped(0.4, 1, 0.3, 0.7, 0).flutter(45, 25, depth=0.5)


def crackle(seconds, count):
    return scatter(seconds, count, 1200, 5500, tick)


def sparkle(seconds, count):
    return scatter(seconds, count, 3100, 7000, lambda pitch: struck(0.25, pitch, (1, 2))).shaped(1, 0.8, 0.3)


def ratchet(count, gap, pitch):
    return clank(pitch, 0.05).at(*(tooth * gap for tooth in range(count)))


def boom(seconds):
    return noise(seconds, 900, 220, 110, 70, width=2.5, decay=32) + thud(120, seconds / 2) * 0.7


def cymbal(seconds=1.2):
    return play("crash", hold=0.2, ring=seconds)
