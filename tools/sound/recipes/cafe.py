"""The kitchen, the guests and the furniture."""
from studio.effect import Effect
from studio.layers import glide, noise, play, scatter, struck

from .props import bell, bubble, china, clank, coin, crackle, cymbal, knock, page, ratchet, sparkle, thud, tick, whoosh

GONG_PARTIALS = (1, 1.012, 1.5, 2, 2.02, 2.67, 3.01, 3.53, 4.18, 4.23, 5.1, 6.3, 7.7, 9.4)

EFFECTS = {
    "Cafe/furniture_set_01": Effect(-19, lambda: page(0.14) * 0.5 + (knock(330) + thud(190) * 0.5).at(0.07)),
    "Cafe/furniture_set_02": Effect(-18, lambda: thud(170) * 0.8 + knock(220, 0.2) + knock(294).at(0.075) * 0.6),
    "Cafe/furniture_rotation_01": Effect(-20, lambda:
        whoosh(0.18, 600, 2000) * 0.6 + knock(660, 0.06).at(0.02, 0.07) * 0.5 + knock(880).at(0.13)),

    "Cafe/cooking_menu_01": Effect(-18, lambda: page(0.25) * 0.6 + play("guitar", "C4 G4 C5+E5", step=0.05, hold=0.3).at(0.05)),
    "Cafe/cooking_menu_02": Effect(-16, lambda: page(0.14) * 0.5 + play("kalimba", "A4 D5+A5", step=0.08).at(0.02)),
    # A pan lands on the stove; the gas catches and the oil spits; the timer rings; the dish is plated.
    "Cafe/cooking_set_01": Effect(-17, lambda: clank(523, 0.4) + thud(200) * 0.5 + clank(587, 0.3).at(0.09) * 0.5),
    "Cafe/cooking_start_01": Effect(-16, lambda:
        tick(2500).at(0, 0.08, 0.16) * 0.7 + whoosh(0.4, 180, 500, 250).at(0.2) * 0.8
        + (noise(1.3, 5200, width=1.6) * 0.5 + crackle(1.3, 70) * 0.6).shaped(0.3, 1, 0.8, 0.4, 0).at(0.3)),
    "Cafe/cooking_finish_01": Effect(-17, room=0.2, recipe=lambda:
        bell(1568, 1.3) + tick() * 0.3 + play("celesta", "E6 G6 C7", step=0.08, ring=0.5).at(0.18) * 0.5),
    "Cafe/cooking_get_01": Effect(-17, lambda: china(1760) * 0.6 + play("marimba", "C5 E5 G5 C6+E6", step=0.06).at(0.04)),
    "Cafe/eat_01": Effect(-16, lambda:
        china(2350) * 0.5 + china(2640).at(0.09) * 0.3
        + (noise(0.11, 1900, 700, width=1.8, decay=14).flutter(70) + glide(0.1, 240, 330, 200, bright=0.4) * 0.5).at(0.22, 0.42, 0.62)),
    "Cafe/gong_01": Effect(-17, room=0.25, recipe=lambda:
        struck(3.0, 196, GONG_PARTIALS, damping=0.18) + thud(130) * 0.4
        + noise(1.8, 1500, 2600, 1800, width=1.4, decay=35).shaped(0.3, 1, 1, 1, 1, 1) * 0.1),
    "Cafe/coin_01": Effect(-20, lambda: coin(2637, 0.2) * 0.8 + coin(3136, 0.5).at(0.06) + coin(3520).at(0.15, 0.2) * 0.25),
    "Cafe/coin_02": Effect(-19, lambda: scatter(0.5, 14, 2100, 3900, coin) + knock(400) * 0.3),
    "Cafe/server_sel_01": Effect(-19, lambda: glide(0.12, 587, 880, 880, bright=0.25, decay=12) + bubble(1047, 0.12).at(0.09) * 0.7),
    "Cafe/sink_washing": Effect(-15, lambda:
        glide(0.08, 1400, 1900, bright=0.4, decay=8) * 0.2
        + (noise(2.0, 1700, 2400, 2000, width=2.5).flutter(9, 14, 7, depth=0.3) * 0.45
           + scatter(1.9, 170, 450, 2200, lambda pitch: bubble(pitch, 0.035))).shaped(0.5, 1, 1, 1, 0.7, 0)
        + china(1900).at(0.6, 1.32) * 0.45 + china(2250).at(0.72) * 0.35),

    "Cafe/layout_set_01": Effect(-18, lambda: knock(440).at(0, 0.11) + play("pizzicato", "G4 C5+E5", step=0.11).at(0.22)),
    "Cafe/layout_end_01": Effect(-20, room=0.2, recipe=lambda:
        play("guitar", "G3+F4+B4 C4+G4+E5", step=0.14, hold=0.4) + play("glockenspiel", "C6", ring=0.6).at(0.14) * 0.4),
    "Cafe/layout_tag_01": Effect(-19, lambda: page(0.08) * 0.6 + knock(784, 0.16).at(0.03)),
    "Cafe/layout_drag_01": Effect(-15, lambda: whoosh(0.14, 900, 1800) * 0.4 + glide(0.2, 392, 523, 784, bright=0.3, decay=14)),
    "Cafe/layout_destory": Effect(-17, lambda:
        thud(210) * 0.7 + noise(0.35, 1600, 400, width=2, decay=25) * 0.7 + scatter(0.28, 7, 300, 900, knock).shaped(1, 0.4)),
    "Cafe/layout_button_destory": Effect(-17, lambda: ratchet(2, 0.05, 740) * 0.6 + play("bassoon", "A3 E3", step=0.1, hold=0.1, ring=0.1)),

    "Cafe/sidemenu_open": Effect(-16, lambda: whoosh(0.2, 700, 2800) * 0.6 + play("harp", "G4 C5 G5", step=0.05, hold=0.08, ring=0.2)),
    "Cafe/sidemenu_close": Effect(-16, lambda:
        whoosh(0.18, 2600, 600) * 0.6 + play("harp", "G5 C5 G4", step=0.045, hold=0.06, ring=0.15) + knock(262).at(0.15) * 0.4),

    "Cafe/cafe_login": Effect(-10, room=0.3, recipe=lambda:
        play("celesta", "E5 G5 C6 . A5 C6 D6 . E6+G6", step=0.12, hold=0.5, ring=0.7)
        + play("guitar", "C3+G3+E4 F3+A3+D4 C3+G3+E4+C5", step=0.48, hold=0.8) * 0.7 + sparkle(0.7, 9).at(0.96) * 0.15),
    "Cafe/cafe_lvup": Effect(-9, room=0.3, recipe=lambda:
        play("trumpet", "G4 C5 E5 . D5 F5 A5 . B5 C6", step=0.11, hold=0.9)
        + play("horn", "C4+E4 D4+F4+A4", step=0.44, hold=0.5) * 0.6
        + (play("brass", "C3+G3+E4+G4", hold=0.9) * 0.7 + play("timpani", "C3", ring=1) * 0.5 + cymbal() * 0.3).at(0.99)),
}
