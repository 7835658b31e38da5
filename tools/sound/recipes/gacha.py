"""The brass fairground machine, in the order and to the timing of its show. Rarer prizes get a larger band."""
from studio.effect import Effect
from studio.layers import glide, noise, play, scatter

from .props import bell, boom, bubble, clank, coin, crackle, cymbal, knock, ratchet, sparkle, thud, tick, whoosh

EFFECTS = {
    "Gacha/gacha_buy": Effect(-17, lambda:
        coin(2349) + coin(2794, 0.12).at(0.12, 0.2, 0.26) * 0.5 + (clank(330) + thud(160) * 0.6).at(0.34)),
    "Gacha/gacha_memory_move": Effect(-15, room=0.2, recipe=lambda:
        glide(2.0, 196, 392, 330, 523, 784, bright=0.4, decay=0).flutter(7, 16).shaped(0.4, 0.7, 0.6, 0.8, 0.3) * 0.6
        + whoosh(0.9, 400, 1400) * 0.6 + whoosh(1.0, 500, 2600).at(1.0)),
    "Gacha/gacha_memory_thunder": Effect(-16, room=0.2, recipe=lambda:
        noise(0.25, 4500, 1200, width=2.5, decay=22) + boom(1.2) * 0.7 + crackle(0.9, 60) * 0.7
        + glide(1.0, 110, 131, 98, 123, bright=0.85, decay=8).flutter(31, 17, 40) * 0.4),
    "Gacha/gacha_memory_in": Effect(-15, lambda:
        clank(700, 0.08) * 0.6 + (clank(262, 0.4) + thud(150)).at(0.07) + play("vibraphone", "C5 G5 C6", step=0.08).at(0.22) * 0.6),
    "Gacha/gacha_slot_lever": Effect(-17, lambda:
        ratchet(5, 0.045, 820) * 0.7 + (clank(294) + thud(140) * 0.7 + glide(0.3, 220, 330, bright=0.5).flutter(24) * 0.4).at(0.25)),

    # These two start together: the motor and the organ.
    "Gacha/gacha_slot_start_01": Effect(-19, lambda:
        clank(220) + glide(0.75, 65, 131, 196, bright=0.7, decay=3).flutter(10, 34) * 0.6 + whoosh(0.5, 3000, 5000).at(0.1) * 0.25),
    "Gacha/gacha_slot_start_02": Effect(-16, lambda: play("calliope", "C5 E5 G5 E5 G5 C6", step=0.075, hold=0.16), room=0.2),
    # The reels spin for 2.4 s, then stop in five hits 75 ms apart.
    "Gacha/gacha_slot_roll": Effect(-18, lambda:
        ratchet(48, 0.05, 1100) * 0.4 + noise(2.4, 300, 420, 380).flutter(20) * 0.25
        + play("xylophone", "C5 E5 G5 E5 " * 2 + "D5 F5 A5 F5 " * 2 + "D5 G5 B5 G5 D5 G5 B5 D6", step=0.1, hold=0.05, ring=0.1)),
    "Gacha/gacha_slot_hit": Effect(-20, lambda: knock(392, 0.08) + bell(2093, 0.2) * 0.5),
    "Gacha/gacha_knob_roll": Effect(-19, lambda: ratchet(4, 0.06, 640) * 0.8 + ratchet(3, 0.05, 760).at(0.3) + knock(300).at(0.47)),
    "Gacha/gacha_ball_out": Effect(-18, lambda:
        bubble(262, 0.12) + knock(587).at(0.3) * 0.9 + knock(622).at(0.5) * 0.6 + knock(659).at(0.63, 0.71) * 0.35),
    "Gacha/gacha_ball_roll": Effect(-21, lambda:
        (noise(1.6, 520, 430, 300, width=1).flutter(13, 4) + scatter(1.5, 22, 520, 760, lambda pitch: knock(pitch, 0.05)) * 0.6)
        .shaped(0.8, 1, 0.7, 0.4, 0.1)),
    # The ball pops, and flashes 0.6 s later.
    "Gacha/gacha_ball_open": Effect(-17, lambda:
        tick(2200) * 0.7 + bubble(392, 0.1).at(0.02) + play("harp", "C5 D5 E5 G5 A5 C6 D6 E6", step=0.06).at(0.1) * 0.6),
    "Gacha/gacha_ball_flash": Effect(-17, room=0.35, recipe=lambda:
        play("glockenspiel", "G5+D6+G6", ring=1.2) + noise(1.9, 1500, 4000, 7000, width=1.4).shaped(0.7, 0.3, 0.5, 0.7, 0.2) * 0.3
        + play("choir", "G4+C5+D5+G5", hold=1.5, ring=0.4) * 0.7 + sparkle(1.6, 26) * 0.3),
    # Two seconds of suspense while the prize is a silhouette.
    "Gacha/gacha_prize_open": Effect(-21, room=0.25, recipe=lambda:
        play("timpani", "G2", ring=0.8) * 0.8 + play("snare", "C4 " * 42, step=0.045, hold=0.05, ring=0.1).shaped(0.25, 0.3, 0.5, 0.9)
        + play("tremolo", "G3+D4+F4+B4", hold=1.8, ring=0.2).shaped(0.3, 0.4, 0.8)),

    "Gacha/gacha_prize_common": Effect(-15, room=0.2, recipe=lambda:
        play("marimba", "G4 C5+E5", step=0.12, hold=0.3) + play("pizzicato", "G3 C3+C4", step=0.12) * 0.6),
    "Gacha/gacha_prize_rare": Effect(-14, room=0.25, recipe=lambda:
        play("flute", "C5 E5 G5 C6", step=0.09, hold=0.55) + play("celesta", "C6 E6 G6 C7", step=0.09, ring=0.8) * 0.6
        + (play("strings", "C3+G3+E4", hold=0.6) * 0.6 + play("triangle", ring=0.9) * 0.2).at(0.27)),
    "Gacha/gacha_prize_s_rare": Effect(-12.5, room=0.3, recipe=lambda:
        play("trumpet", "E4+G4 G4+C5 C5+E5 . B4+D5 E5+G5", step=0.11, hold=1.0) + play("harp", "C4 E4 G4 C5 E5 G5 C6 E6", step=0.06) * 0.4
        + (play("brass", "C3+G3+C4+E4", hold=1.0) * 0.7 + cymbal() * 0.3 + sparkle(1.1, 16) * 0.2).at(0.55)),
    "Gacha/gacha_prize_jack": Effect(-11, room=0.35, recipe=lambda:
        play("trumpet", "C5 E5 G5 E5 F5 . A5 F5 G5 . B5 D6 G5+C6", step=0.11, hold=1.5)
        + play("brass", "C3+G3+E4 D3+A3+F4 G2+G3+D4+B4 C3+G3+E4+C5", step=0.44, hold=1.5) * 0.8
        + play("timpani", "C3 D3 G2 C3", step=0.44, ring=1.2) * 0.6 + cymbal(1.8).at(0, 1.32) * 0.3
        + (play("tubular_bells", "C5 G4 E5 C5", step=0.25, ring=1.4) * 0.4 + play("choir", "C4+G4+E5", hold=1.6, ring=0.6) * 0.4
           + sparkle(1.8, 34) * 0.2).at(1.32)),
    "Gacha/gacha_result": Effect(-17, room=0.25, recipe=lambda:
        play("accordion", "F4+A4 G4+B4 . E4+G4+C5", step=0.12, hold=0.4) + play("glockenspiel", "A5 B5 . C6", step=0.12, ring=0.7) * 0.5
        + play("tuba", "F2 G2 . C2", step=0.12, hold=0.3) * 0.5),
}
