#!/usr/bin/env python3
"""Writes the configuration holder's pictures into assets/sprites/ (small PNGs drawn in code). Output is deterministic.
The flag sheet comes from flag_sheet.py instead."""
import math
import os

from pictures import Canvas, hex_color, lerp, shade

OUT = os.path.join(os.path.dirname(__file__), "..", "assets", "sprites")
# The shop's pack pictures are the stand-in server's content, which it serves below "/kelvo/shop/".
SHOP_OUT = os.path.join(os.path.dirname(__file__), "..", "src", "LocalServer", "Data", "content", "shop")
WHITE, BLACK, CLEAR = (1, 1, 1, 1), (0, 0, 0, 1), (0, 0, 0, 0)
GOLD, SILVER, BRONZE = hex_color("F2C230"), hex_color("C9CED6"), hex_color("C7834A")


def save(canvas, *path):
    full = os.path.join(OUT, *path) + ".png"
    os.makedirs(os.path.dirname(full), exist_ok=True)
    canvas.save(full)


# Buttons: rounded, lighter on top, a darker lip below; sliced by the holder so they stretch to any width.
BUTTONS = {
    "buttonGreen": "5DB44A", "buttonGreenSpecial": "2FBF71", "buttonGreenActive": "3C8D2F", "buttonGreenHighlight": "8BD36F",
    "buttonGreenHighLightWin": "B5E655", "buttonGrey": "9A9A9A", "buttonOrange": "F39A1E", "buttonOrangeActive": "C97A0A",
    "buttonRed": "D83A34", "buttonBlue": "2F86D1", "buttonBlueActive": "1F62A8", "buttonBlack": "2B2B2B",
    "buttonWhite": "F4F4F4", "buttonYellow": "F5C92B", "buttonCornerBlue": "2F86D1", "buttonCornerRed": "D83A34",
}


def button(color, corner):
    c = Canvas(48, 48)
    r = 14
    if corner:  # one rounded corner, for buttons that sit in a panel's corner
        c.rounded(0, 0, 48 + r, 48 + r, r, shade(color, 0.7))
        c.rounded(0, 0, 48 + r, 44 + r, r, color)
    else:
        c.rounded(0, 2, 48, 48, r, shade(color, 0.7))
        c.rounded(0, 0, 48, 44, r, color)
        c.rounded(3, 3, 45, 20, 9, shade(color, 1.12)[:3] + (0.5,))
    return c


def background(top, bottom, draw=None):
    c = Canvas(90, 160)
    c.gradient(hex_color(top), hex_color(bottom))
    if draw:
        draw(c)
    return c


def stands(c, crowd):
    c.rect(0, 70, 90, 100, hex_color("3B4452"))
    for row in range(6):
        for col in range(18):
            if crowd or (row + col) % 3 == 0:
                hue = [hex_color("E04848"), hex_color("F2C230"), hex_color("FFFFFF"), hex_color("4C8ED9")][(row * 7 + col) % 4]
                c.circle(col * 5 + 2.5 + row % 2, 73 + row * 4.6, 1.3, hue if crowd else shade(hue, 0.6))


def pitch(c, top=100):
    for i in range(8):
        c.rect(0, top + i * (160 - top) / 8, 90, top + (i + 1) * (160 - top) / 8, hex_color("3F9B3A" if i % 2 else "48A843"))
    c.rect(0, top, 90, top + 1, (1, 1, 1, 0.7))


def lights(c):
    for x in (10, 80):
        c.rect(x - 0.5, 20, x + 0.5, 70, hex_color("9AA3AE"))
        c.circle(x, 20, 5, (1, 1, 0.85, 0.9))
        c.circle(x, 20, 12, (1, 1, 0.85, 0.15))


def stadium(crowd):
    def d(c):
        lights(c)
        stands(c, crowd)
        pitch(c)
    return d


def goal(c):
    stands(c, False)
    pitch(c)
    c.rect(15, 95, 17, 128, WHITE)
    c.rect(73, 95, 75, 128, WHITE)
    c.rect(15, 95, 75, 97, WHITE)
    for x in range(19, 73, 4):
        c.rect(x, 97, x + 0.4, 128, (1, 1, 1, 0.35))


def band(color):
    def d(c):
        c.polygon([(0, 60), (90, 30), (90, 70), (0, 100)], hex_color(color, 0.35))
        c.polygon([(0, 105), (90, 75), (90, 82), (0, 112)], hex_color(color, 0.25))
    return d


def glow(color):
    def d(c):
        for r, a in ((60, 0.08), (40, 0.12), (22, 0.18)):
            c.circle(45, 70, r, hex_color(color, a))
    return d


def training(c):
    pitch(c, top=60)
    for x, y in ((20, 90), (45, 100), (70, 90), (30, 130), (60, 130)):
        c.polygon([(x - 3, y + 3), (x, y - 4), (x + 3, y + 3)], hex_color("FF8A1F"))


def fans(c):
    for i in range(9):
        c.rect(0, 40 + i * 10, 90, 45 + i * 10, hex_color("FFFFFF" if i % 2 else "C8102E", 0.25))


def landing(c):
    c.circle(45, 80, 26, WHITE)
    for a in range(5):
        ang = a * 2 * math.pi / 5 - math.pi / 2
        c.star(45 + 16 * math.cos(ang), 80 + 16 * math.sin(ang), 5, BLACK, inner=0.8, points=5)
    c.star(45, 80, 7, BLACK, inner=0.8)


BACKGROUNDS = {
    "BG_Stadium_Default": ("0B1E3F", "1E4B7A", stadium(False)), "BG_Stadium_Jump": ("10173A", "3A2A6B", stadium(True)),
    "BG_Goalie_Jump": ("14305C", "2C6BA0", goal), "BG_League": ("2A0E4D", "6A2C91", band("C9A0FF")),
    "BG_Fan_Club": ("5A0B14", "B3202E", fans), "BG_Connecting": ("071430", "163A6E", glow("6CC3FF")),
    "BG_Training": ("0E3B1C", "2D7A3A", training), "BG_Landing": ("0A4D5C", "1C8C8C", landing),
    "BG_ProLeague": ("0B2A66", "2460C9", band("8FC1FF")), "BG_ConfLeague": ("0B4A2E", "21A35A", band("A8F0C0")),
    "BG_MasterLeague": ("4A3300", "B58A16", band("FFE58A")),
}


def badge(color, emblem=None):
    c = Canvas(64, 64)
    shield = [(8, 6), (56, 6), (56, 30), (32, 60), (8, 30)]
    c.polygon(shield, shade(color, 0.6))
    c.polygon([(12, 10), (52, 10), (52, 29), (32, 54), (12, 29)], color)
    if emblem:
        emblem(c)
    return c


def card(color):
    c = Canvas(64, 64)
    c.rounded(18, 8, 46, 56, 4, shade(color, 0.7))
    c.rounded(19, 9, 45, 54, 3, color)
    return c


def ball(c, cx=32, cy=32, r=20):
    c.circle(cx, cy, r, BLACK)
    c.circle(cx, cy, r - 2, WHITE)
    c.star(cx, cy, r * 0.42, BLACK, inner=0.8)
    for k in range(5):
        a = k * 2 * math.pi / 5 - math.pi / 2
        c.circle(cx + r * 0.82 * math.cos(a), cy + r * 0.82 * math.sin(a), r * 0.22, BLACK)


def arrow(c, color, up=True, x=32):
    pts = [(x, 10), (x + 16, 30), (x + 6, 30), (x + 6, 54), (x - 6, 54), (x - 6, 30), (x - 16, 30)]
    c.polygon(pts if up else [(px, 64 - py) for px, py in pts], color)


def chevron(c, x, color):
    c.polygon([(x - 8, 12), (x + 4, 12), (x + 16, 32), (x + 4, 52), (x - 8, 52), (x + 4, 32)], color)


def icon(draw):
    c = Canvas(64, 64)
    draw(c)
    return c


def target(color):
    def d(c):
        for r, col in ((24, color), (17, WHITE), (10, color), (4, WHITE)):
            c.circle(32, 32, r, col)
    return d


def trophy(color):
    def d(c):
        c.rounded(16, 8, 48, 34, 12, color)
        c.ring(14, 20, 7, 3, color)
        c.ring(50, 20, 7, 3, color)
        c.rect(28, 32, 36, 46, shade(color, 0.8))
        c.rounded(18, 46, 46, 56, 2, shade(color, 0.6))
    return d


def medal(color):
    def d(c):
        c.polygon([(22, 4), (30, 4), (36, 26), (28, 26)], hex_color("C8102E"))
        c.polygon([(42, 4), (34, 4), (28, 26), (36, 26)], hex_color("1F62A8"))
        c.circle(32, 40, 18, shade(color, 0.7))
        c.circle(32, 40, 15, color)
        c.star(32, 40, 9, shade(color, 1.2))
    return d


def chest(color):
    c = Canvas(64, 64)
    c.rounded(8, 24, 56, 56, 4, hex_color("6B3E1E"))
    c.rounded(8, 12, 56, 30, 8, hex_color("8A5328"))
    for x in (14, 46):
        c.rect(x, 12, x + 4, 56, color)
    c.rect(8, 28, 56, 32, color)
    c.rounded(28, 26, 36, 38, 2, shade(color, 1.2))
    return c


def person(size, body, background):
    c = Canvas(size, size)
    s = size / 64
    c.circle(32 * s, 32 * s, 31 * s, background)
    c.rounded(12 * s, 40 * s, 52 * s, 72 * s, 16 * s, body)
    c.circle(32 * s, 26 * s, 12 * s, hex_color("E8B98F"))
    c.rounded(20 * s, 12 * s, 44 * s, 22 * s, 5 * s, hex_color("4A3222"))
    return c


STAFF = ["1F2A44", "2F86D1", "2FA35A", "D83A34", "FFFFFF", "F39A1E", "8C37AE", "5A5A5A"]  # PRESIDENT .. SECRETARY
STAFF_BACK = ["F2C230", "BFE1FF", "CFF2D8", "FFD1CF", "9FD7FF", "FFE2B8", "E9D1F5", "E0E0E0"]


def rank(level):
    metal = [BRONZE, BRONZE, SILVER, SILVER, GOLD, GOLD, hex_color("7FE0FF"), hex_color("FF5AE0")][level]
    c = Canvas(64, 64)
    c.circle(32, 32, 28, shade(metal, 0.6))
    c.circle(32, 32, 24, metal)
    stars = level % 2 + 1 if level < 6 else 3
    for k in range(stars):
        c.star(32 + (k - (stars - 1) / 2) * 14, 32, 7, WHITE)
    return c


WORLD_TOUR_TIERS = ["63C81E", "9B5918", "898989", "D7A73B", "FC0202"]  # ROOKIE .. MASTER


def world_tour_tier(tier):
    color = hex_color(WORLD_TOUR_TIERS[tier - 1])

    def emblem(c):
        for k in range(tier):
            c.star(32 + (k - (tier - 1) / 2) * 9, 28, 5, WHITE)
    return badge(color, emblem)


def plane():
    c = Canvas(64, 64)
    body = hex_color("F2F2F2")
    c.polygon([(4, 30), (52, 26), (62, 32), (52, 38), (4, 34)], body)
    c.polygon([(24, 30), (40, 30), (28, 8), (22, 8)], shade(body, 0.85))
    c.polygon([(24, 34), (40, 34), (28, 56), (22, 56)], shade(body, 0.85))
    c.polygon([(4, 30), (12, 30), (6, 18), (2, 18)], shade(body, 0.85))
    return c


RARITY = ["9A9A9A", "5DB44A", "2F86D1", "8C37AE", "E0457B", "F2C230", "FF5A36"]  # COMMON .. MYTHICAL


def card_frame(color, back):
    c = Canvas(64, 96)
    c.rounded(0, 0, 64, 96, 8, shade(color, 0.65))
    c.rounded(3, 3, 61, 93, 6, color)
    if back:
        c.rounded(8, 8, 56, 88, 4, shade(color, 0.85))
        c.star(32, 48, 12, shade(color, 1.25))
    else:
        c.rounded(7, 7, 57, 62, 4, (1, 1, 1, 0.18))
        c.rect(7, 66, 57, 67, (1, 1, 1, 0.5))
    return c


def facility(draw, level=1):
    c = Canvas(96, 96)
    c.rounded(0, 0, 96, 96, 12, hex_color("E9EEF4"))
    draw(c, level)
    for k in range(level):
        c.star(14 + k * 14, 84, 5, GOLD)
    return c


def roof(c, _):
    c.polygon([(10, 50), (48, 18), (86, 50)], hex_color("6B7B8C"))
    c.rect(18, 50, 78, 70, hex_color("B9C3CE"))


def seats(c, _):
    for row in range(3):
        for col in range(5):
            c.rounded(14 + col * 14, 24 + row * 16, 24 + col * 14, 36 + row * 16, 2, hex_color("D83A34"))


def parking(c, _):
    c.rounded(26, 16, 70, 70, 8, hex_color("2F86D1"))
    c.rect(40, 26, 46, 60, WHITE)
    c.ring(48, 36, 8, 6, WHITE)


def pitch_icon(c, _):
    c.rect(12, 20, 84, 70, hex_color("48A843"))
    c.rect(47, 20, 49, 70, WHITE)
    c.ring(48, 45, 10, 2, WHITE)


def floodlights(c, _):
    c.rect(46, 30, 50, 74, hex_color("6B7B8C"))
    c.rounded(30, 14, 66, 32, 3, hex_color("3B4452"))
    for x in (36, 44, 52, 60):
        c.circle(x, 23, 3, hex_color("FFF6B0"))


def toilets(c, level):
    c.rounded(20, 18, 76, 72, 6, hex_color("4C8ED9"))
    c.circle(36, 30, 5, WHITE)
    c.rect(31, 37, 41, 60, WHITE)
    c.circle(60, 30, 5, WHITE)
    c.polygon([(60, 36), (68, 60), (52, 60)], WHITE)


def food(c, level):
    c.rounded(24, 30, 72, 44, 7, hex_color("E0A040"))
    c.rect(24, 44, 72, 50, hex_color("8A4B1E"))
    c.rect(24, 50, 72, 54, hex_color("5DB44A"))
    c.rounded(24, 54, 72, 64, 5, hex_color("E0A040"))


def medical(c, level):
    c.circle(48, 44, 26, WHITE)
    c.rect(42, 26, 54, 62, hex_color("D83A34"))
    c.rect(30, 38, 66, 50, hex_color("D83A34"))


def merchandise(c, level):
    c.polygon([(30, 22), (40, 18), (56, 18), (66, 22), (76, 34), (68, 40), (64, 36), (64, 70), (32, 70), (32, 36), (28, 40), (20, 34)],
              hex_color("D83A34"))
    c.rect(46, 30, 50, 60, WHITE)


def vip(c, level):
    c.polygon([(20, 60), (24, 28), (36, 44), (48, 22), (60, 44), (72, 28), (76, 60)], GOLD)
    c.rect(20, 60, 76, 68, shade(GOLD, 0.8))


def stadium_size(size):
    """A stadium seen from above a corner, growing with its size: more tiers, then roofs and floodlight masts."""
    c = Canvas(200, 120)
    cx, cy = 100, 72
    tiers = size + 1
    for t in range(tiers, 0, -1):
        rx, ry = 38 + t * 10, 18 + t * 6
        tier = shade(hex_color("B9C2CC"), 1.0 - t * 0.06)
        c.polygon([(cx + rx * math.cos(a / 24 * math.tau), cy + ry * math.sin(a / 24 * math.tau)) for a in range(24)], tier)
    for k in range(40):
        a = k / 40 * math.tau
        hue = [hex_color("E04848"), hex_color("F2C230"), hex_color("FFFFFF"), hex_color("4C8ED9")][k % 4]
        c.circle(cx + (44 + tiers * 5) * math.cos(a), cy + (21 + tiers * 3) * math.sin(a), 1.4, shade(hue, 0.8))
    c.polygon([(cx + 36 * math.cos(a / 24 * math.tau), cy + 16 * math.sin(a / 24 * math.tau)) for a in range(24)], hex_color("48A843"))
    c.rect(cx - 0.5, cy - 15, cx + 0.5, cy + 15, (1, 1, 1, 0.8))
    if size >= 3:
        rx, ry = 38 + tiers * 10, 18 + tiers * 6
        c.polygon([(cx - rx, cy - 2), (cx, cy - ry - 6), (cx + rx, cy - 2), (cx, cy - ry + 4)], hex_color("DDE3EA", 0.9))
    if size >= 4:
        for x in (cx - 80, cx + 80):
            c.rect(x - 1, 14, x + 1, 60, hex_color("9AA3AE"))
            c.circle(x, 14, 5, (1, 1, 0.85, 0.95))
    if size >= 5:
        c.star(cx, 18, 12, GOLD)
    return c


def lock():
    c = Canvas(96, 96)
    c.ring(48, 40, 18, 7, hex_color("9AA3AE"))
    c.rect(26, 40, 70, 56, CLEAR)
    c.rounded(22, 42, 74, 84, 8, hex_color("C9CED6"))
    c.circle(48, 58, 6, hex_color("3B4452"))
    c.rect(45, 60, 51, 74, hex_color("3B4452"))
    return c


def hand():
    c = Canvas(96, 96)
    skin, edge = hex_color("FFD9B8"), hex_color("8A5A3C")
    for color, grow in ((edge, 2.5), (skin, 0)):
        c.rounded(34 - grow, 8 - grow, 48 + grow, 56 + grow, 7, color)
        for k, top in enumerate((34, 38, 44)):
            c.rounded(48 + k * 12 - grow, top - grow, 60 + k * 12 + grow, 64 + grow, 6, color)
        c.rounded(30 - grow, 46 - grow, 84 + grow, 88 + grow, 16, color)
        c.polygon([(34, 54), (14, 44), (10, 52), (30, 70)], color) if grow == 0 else c.polygon(
            [(34, 51), (12, 40), (6, 53), (30, 74)], color)
    return c


def coin():
    c = Canvas(48, 48)
    c.circle(24, 24, 22, shade(GOLD, 0.7))
    c.circle(24, 24, 18, GOLD)
    c.rect(21, 12, 27, 36, shade(GOLD, 0.75))
    return c


def particle(draw):
    c = Canvas(48, 48)
    draw(c)
    return c


PARTICLES = {  # one icon a reward type: cash, credits, training points, experience, friend, plus
    "particle_cash": lambda c: c.paste(coin(), 0, 0),
    "particle_pro": lambda c: (c.polygon([(24, 4), (44, 18), (24, 44), (4, 18)], hex_color("1F8FE0")),
                               c.polygon([(24, 8), (38, 18), (24, 22), (10, 18)], hex_color("8FD0FF"))),
    "particle_training": lambda c: (c.circle(24, 24, 21, hex_color("2FA35A")), arrow_small(c)),
    "particle_xp": lambda c: c.star(24, 25, 22, hex_color("8C37AE")),
    "particle_friend": lambda c: c.paste(person(48, hex_color("2F86D1"), hex_color("BFE1FF")), 0, 0),
    "particle_plus": lambda c: (c.circle(24, 24, 21, hex_color("5DB44A")), c.rect(20, 10, 28, 38, WHITE), c.rect(10, 20, 38, 28, WHITE)),
}


def arrow_small(c):
    c.polygon([(24, 8), (36, 22), (29, 22), (29, 38), (19, 38), (19, 22), (12, 22)], WHITE)


# Inline sprites of the labels: drawn to fill the square, as they stand 1.05 em tall beside the text. The glyph-like
# ones are white so that they sit on coloured buttons and take the text colour when a tag asks for a tint.
BLUE, GREEN, RED, ORANGE, PURPLE = hex_color("2F86D1"), hex_color("2FA35A"), hex_color("D83A34"), hex_color("F39A1E"), hex_color("8C37AE")
GEM, GEM_DARK, GEM_LIGHT = hex_color("1F8FE0"), hex_color("1560A8"), hex_color("8FD0FF")
ERASE = None


def dollar(c, cx, cy, s, color):
    c.arc(cx, cy - 6.5 * s, 6.5 * s, 4.2 * s, 90, 330, color)
    c.arc(cx, cy + 6.5 * s, 6.5 * s, 4.2 * s, 270, 510, color)
    c.line(cx, cy - 17 * s, cx, cy + 17 * s, 3 * s, color)


def gold_coin(c, cx=32, cy=32, r=29):
    c.circle(cx, cy + r * 0.06, r, shade(GOLD, 0.55))
    c.circle(cx, cy, r * 0.97, shade(GOLD, 0.8))
    c.circle(cx, cy, r * 0.82, GOLD)
    c.ring(cx, cy, r * 0.72, r * 0.05, shade(GOLD, 0.82))
    c.arc(cx, cy, r * 0.89, r * 0.07, 200, 265, (1, 1, 1, 0.55))
    dollar(c, cx, cy, r / 29, shade(GOLD, 0.62))


def cash_stack(c):
    for k in range(4):
        y = 52 - k * 7
        c.ellipse(22, y + 3, 17, 6.5, shade(GOLD, 0.55))
        c.ellipse(22, y, 17, 6.5, GOLD if k == 3 else shade(GOLD, 0.85))
    c.ellipse(22, 31, 11, 3.5, shade(GOLD, 0.8))
    gold_coin(c, 42, 40, 20)


def gem(c, cx=32, cy=32, s=1.0):
    p = lambda pts: [(cx + x * s, cy + y * s) for x, y in pts]
    c.polygon(p([(-15, -21), (15, -21), (28, -6), (0, 28), (-28, -6)]), GEM_DARK)
    c.polygon(p([(-13, -19), (13, -19), (25, -6), (0, 24), (-25, -6)]), GEM)
    c.polygon(p([(-13, -19), (13, -19), (8, -6), (-8, -6)]), GEM_LIGHT)
    c.polygon(p([(-25, -6), (-8, -6), (0, 24)]), shade(GEM, 1.15))
    c.polygon(p([(-13, -19), (-8, -6), (-25, -6)]), (1, 1, 1, 0.55))


def credit_coin(c):
    c.circle(32, 33.7, 29, GEM_DARK)
    c.circle(32, 32, 28, shade(GEM, 0.85))
    c.circle(32, 32, 24, GEM)
    c.arc(32, 32, 26, 2, 200, 265, (1, 1, 1, 0.55))
    c.polygon([(24, 20), (40, 20), (47, 28), (32, 46), (17, 28)], WHITE)
    c.polygon([(24, 20), (40, 20), (36, 28), (28, 28)], GEM_LIGHT)


def disc(c, color):
    c.circle(32, 33.5, 29, shade(color, 0.65))
    c.circle(32, 32, 28, color)
    c.ellipse(32, 17, 17, 7, (1, 1, 1, 0.16))


def clock(c):
    disc(c, BLUE)
    c.circle(32, 32, 21, WHITE)
    c.line(32, 32, 32, 17, 4, hex_color("2B2B2B"))
    c.line(32, 32, 42, 38, 4, hex_color("2B2B2B"))
    c.circle(32, 32, 3, RED)


def bolt(c):
    disc(c, ORANGE)
    c.polygon([(36, 9), (18, 36), (30, 36), (26, 55), (46, 27), (34, 27), (40, 9)], WHITE)


def up_arrow_disc(c):
    disc(c, GREEN)
    c.polygon([(32, 11), (48, 30), (38, 30), (38, 51), (26, 51), (26, 30), (16, 30)], WHITE)


def upgrade(c):
    disc(c, hex_color("5DB44A"))
    for y in (29, 44):
        c.line(18, y, 32, y - 13, 7, WHITE)
        c.line(32, y - 13, 46, y, 7, WHITE)


def mark(color, draw):
    def d(c):
        disc(c, color)
        draw(c)
    return d


def back(c):
    c.arc(34, 34, 14, 7, 270, 450, WHITE)
    c.line(34, 48, 20, 48, 7, WHITE)
    c.line(34, 20, 22, 20, 7, WHITE)
    c.polygon([(6, 20), (24, 6), (24, 34)], WHITE)


def bust(c, cx=32, color=WHITE):
    c.circle(cx, 19, 12, color)
    c.rounded(cx - 22, 35, cx + 22, 59, 13, color)


def friends(c):
    c.circle(43, 17, 10, (1, 1, 1, 0.75))
    c.rounded(25, 31, 61, 52, 11, (1, 1, 1, 0.75))
    for grow, color in ((3, ERASE), (0, WHITE)):
        c.circle(24, 21, 12 + grow, color)
        c.rounded(2 - grow, 37 - grow, 46 + grow, 60 + grow, 13 + grow, color)


def add_friend(c):
    bust(c, 25)
    c.rect(39, 15, 63, 31, ERASE)
    c.rect(48, 10, 54, 36, WHITE)
    c.rect(38, 20, 64, 26, WHITE)


def magnifier(c):
    c.ring(27, 27, 15, 7, WHITE)
    c.line(39, 39, 55, 55, 9, WHITE)


def thumb(c):
    c.rounded(6, 28, 18, 58, 3, WHITE)
    c.line(31, 30, 36, 9, 10, WHITE)
    c.rounded(22, 26, 40, 58, 6, WHITE)
    for k in range(4):
        c.rounded(30, 27 + k * 8, 56 - k * 2, 33.5 + k * 8, 3.5, WHITE)
        if k:
            c.rect(36, 26.2 + k * 8, 58, 27.2 + k * 8, ERASE)


def rating(c):
    c.star(32, 34.5, 30, shade(GOLD, 0.65), inner=0.48)
    c.star(32, 33, 28, GOLD, inner=0.48)
    c.star(29, 29, 12, (1, 1, 1, 0.3), inner=0.48)


def xp(c):
    c.star(32, 34.5, 30, shade(PURPLE, 0.6), inner=0.5)
    c.star(32, 33, 28, PURPLE, inner=0.5)
    c.star(32, 34, 13, shade(PURPLE, 1.5), inner=0.5)


def envelope(c):
    c.rounded(4, 13, 60, 51, 5, WHITE)
    c.line(8, 17, 32, 36, 3.5, ERASE)
    c.line(56, 17, 32, 36, 3.5, ERASE)


def booking(color):
    def d(c):
        c.rounded(14, 4, 50, 61, 5, shade(color, 0.65))
        c.rounded(16, 5, 48, 58, 4, color)
        c.polygon([(18, 7), (38, 7), (18, 34)], (1, 1, 1, 0.28))
    return d


def notes(c):
    for grow, color in ((2.5, hex_color("2B2B2B")), (0, WHITE)):
        for x, y in ((17, 48), (45, 42)):
            c.ellipse(x, y, 9 + grow, 7 + grow, color)
            c.rect(x + 4.5 - grow, y - 34 - grow, x + 9 + grow, y + grow, color)
        c.polygon([(21.5 - grow, 14 - grow), (54 + grow, 6 - grow), (54 + grow, 17 + grow), (21.5 - grow, 25 + grow)], color)


def speaker(c):
    c.rect(6, 24, 18, 40, WHITE)
    c.polygon([(16, 24), (32, 10), (32, 54), (16, 40)], WHITE)


def sound_on(c):
    speaker(c)
    c.arc(32, 32, 11, 5, 315, 405, WHITE)
    c.arc(32, 32, 21, 5, 310, 410, WHITE)


def sound_off(c):
    speaker(c)
    c.line(40, 24, 56, 40, 6, WHITE)
    c.line(56, 24, 40, 40, 6, WHITE)


def tactics(c):
    c.rounded(6, 6, 58, 58, 7, WHITE)
    c.rounded(11, 11, 53, 53, 4, ERASE)
    c.line(17, 17, 27, 27, 4, WHITE)
    c.line(27, 17, 17, 27, 4, WHITE)
    c.ring(42, 42, 5, 4, WHITE)
    for k in range(4):
        c.circle(26 + k * 5, 40 - k * 5, 1.8, WHITE)
    c.polygon([(40, 18), (48, 16), (46, 24)], WHITE)


def swords(c):
    for flip in (False, True):
        f = (lambda x: 64 - x) if flip else (lambda x: x)
        c.line(f(10), 10, f(43), 43, 6, WHITE)
        c.polygon([(f(7), 7), (f(15), 9), (f(9), 15)], WHITE)
        c.line(f(36), 50, f(50), 36, 5, WHITE)
        c.line(f(46), 46, f(54), 54, 5, WHITE)
        c.circle(f(56), 56, 4, WHITE)


def bubble(c):
    c.rounded(4, 8, 60, 46, 11, WHITE)
    c.polygon([(14, 40), (11, 58), (30, 44)], WHITE)
    for x in (20, 32, 44):
        c.circle(x, 27, 4, ERASE)


def whistle(c):
    c.ring(13, 21, 6, 3.5, WHITE)
    c.circle(28, 38, 18, WHITE)
    c.rounded(28, 20, 60, 36, 5, WHITE)
    c.rect(30, 26, 38, 30, ERASE)
    c.circle(28, 40, 6, ERASE)


def newspaper(c):
    c.rounded(4, 9, 60, 55, 5, WHITE)
    c.rect(10, 15, 54, 22, ERASE)
    c.rect(10, 27, 28, 48, ERASE)
    for k in range(4):
        c.rect(33, 28 + k * 6, 54, 30.5 + k * 6, ERASE)


def show_more(c):
    disc(c, BLUE)
    c.rect(28.5, 16, 35.5, 48, WHITE)
    c.rect(16, 28.5, 48, 35.5, WHITE)


INLINE = {  # file name: drawing; the holder's table maps the tag numbers to these
    "cash": cash_stack, "cashCoin": gold_coin, "creditCoin": credit_coin, "credits": gem, "showMore": show_more,
    "reopens": clock, "trainingPoints": bolt, "skillGain": up_arrow_disc, "back": back, "manager": bust,
    "search": magnifier, "experience": xp, "like": thumb, "rate": rating, "friends": friends, "email": envelope,
    "goalBall": lambda c: ball(c, 32, 32, 29), "yellowCard": booking(hex_color("F5C92B")), "redCard": booking(RED),
    "songNote": notes, "soundOn": sound_on, "soundOff": sound_off, "tactics": tactics, "addFriend": add_friend,
    "challenge": swords, "message": bubble, "kickOff": whistle, "news": newspaper,
    "nextArrow": lambda c: c.polygon([(6, 25), (34, 25), (34, 11), (58, 32), (34, 53), (34, 39), (6, 39)], WHITE),
    "league": lambda c: c.paste(badge(BLUE, lambda b: b.star(32, 28, 11, WHITE)), 0, 0),
    "passed": mark(GREEN, lambda c: (c.line(18, 33, 28, 43, 7, WHITE), c.line(28, 43, 46, 22, 7, WHITE))),
    "failed": mark(RED, lambda c: (c.line(21, 21, 43, 43, 7, WHITE), c.line(43, 21, 21, 43, 7, WHITE))),
    "upgrade": upgrade,
}


# Sponsor logos, one per sponsor id the server offers: a coloured disc with an emblem of its own.
SPONSORS = [
    ("2F86D1", lambda c: c.star(64, 64, 40, WHITE)),
    ("D83A34", lambda c: c.ring(64, 64, 34, 12, WHITE)),
    ("2FA35A", lambda c: (c.polygon([(30, 34), (50, 34), (74, 64), (50, 94), (30, 94), (54, 64)], WHITE),
                          c.polygon([(62, 34), (82, 34), (106, 64), (82, 94), (62, 94), (86, 64)], WHITE))),
    ("F39A1E", lambda c: c.polygon([(64, 24), (104, 64), (64, 104), (24, 64)], WHITE)),
    ("6B4FC8", lambda c: (c.rect(34, 40, 94, 52, WHITE), c.rect(34, 58, 94, 70, WHITE), c.rect(34, 76, 94, 88, WHITE))),
    ("2B2B2B", lambda c: c.star(64, 64, 42, GOLD, points=6, inner=0.5)),
]


def sponsor(color, emblem):
    c = Canvas(128, 128)
    c.circle(64, 64, 62, shade(color, 0.7))
    c.circle(64, 64, 56, color)
    emblem(c)
    return c


# Shop packs: what each pack holds, more of it the bigger the pack. Credits are blue gems, cash gold coins. The
# centre pictures of the credit and cash cards stand on the card; the bundle and loyalty pictures fill the card
# behind its texts, so their contents keep to the edges and stay faint where the texts are.
def pile(draw, places, size=160):
    c = Canvas(size, size)
    for x, y, scale in places:
        draw(c, x * size / 160, y * size / 160, scale * size / 160)
    return c


GEM_PILES = [  # credits1 .. credits5
    [(80, 84, 1.9)],
    [(58, 92, 1.5), (102, 78, 1.5)],
    [(46, 100, 1.3), (114, 100, 1.3), (80, 70, 1.5)],
    [(36, 110, 1.1), (80, 112, 1.1), (124, 110, 1.1), (58, 72, 1.2), (102, 72, 1.2)],
    [(30, 118, 1.0), (80, 122, 1.0), (130, 118, 1.0), (54, 86, 1.05), (106, 86, 1.05), (80, 52, 1.2), (28, 72, 0.8)],
]

COIN_STACKS = [  # cash1 .. cash4: stacks of coins, the last a coin on top of each
    [(80, 4)],
    [(56, 4), (104, 6)],
    [(40, 4), (80, 7), (120, 5)],
    [(32, 5), (64, 8), (96, 10), (128, 6)],
]


def gem_at(c, x, y, s):
    gem(c, x, y, s)


def coin_stack(c, x, count, r=22):
    for k in range(count):
        y = 138 - k * 10
        c.ellipse(x, y + 4, r, r * 0.38, shade(GOLD, 0.5))
        c.ellipse(x, y, r, r * 0.38, GOLD if k == count - 1 else shade(GOLD, 0.82))
    gold_coin(c, x, 138 - count * 10 - r * 0.6, r)


def cash_pack(stacks):
    c = Canvas(160, 160)
    for x, count in stacks:
        coin_stack(c, x, count)
    return c


def card_picture(top, bottom, draw):
    """A card-sized picture: a soft gradient, then the contents drawn along its edges."""
    c = Canvas(170, 240)
    c.gradient(top, bottom)
    draw(c)
    return c


def faint(color, alpha):
    return color[:3] + (alpha,)


def bundle_picture(level):
    top, bottom = [("3A2A7A", "1B1440"), ("1E4F9A", "0E2450"), ("8A2A6A", "401030"), ("9A6A10", "4A3008")][level - 1]

    def draw(c):
        for i in range(12):  # rays from behind the middle
            a = math.radians(i * 30 + 15)
            c.polygon([(85, 120), (85 + 160 * math.cos(a - 0.1), 120 + 160 * math.sin(a - 0.1)),
                       (85 + 160 * math.cos(a + 0.1), 120 + 160 * math.sin(a + 0.1))], (1, 1, 1, 0.05))
        for k in range(level + 1):  # gems down the left edge, coins down the right, more the bigger the bundle
            gem(c, 18, 200 - k * 34, 0.55)
            gold_coin(c, 152, 200 - k * 34, 13)
        c.star(85, 222, 12, faint(GOLD, 0.8))
    return card_picture(hex_color(top), hex_color(bottom), draw)


def loyalty_picture():
    def draw(c):
        for k in range(6):  # a row of days along the foot, each paying out
            x = 16 + k * 27.6
            c.rounded(x - 11, 196, x + 11, 226, 4, (1, 1, 1, 0.18))
            gem(c, x, 212, 0.3)
        c.ring(85, 44, 26, 4, (1, 1, 1, 0.12))
    return card_picture(hex_color("2F7A4A"), hex_color("123A22"), draw)


def shop_pictures():
    def keep(canvas, name):
        os.makedirs(SHOP_OUT, exist_ok=True)
        canvas.save(os.path.join(SHOP_OUT, name + ".png"))

    for i, places in enumerate(GEM_PILES):
        keep(pile(gem_at, places), f"credits{i + 1}")
    for i, stacks in enumerate(COIN_STACKS):
        keep(cash_pack(stacks), f"cash{i + 1}")
    for level in range(1, 5):
        keep(bundle_picture(level), f"bundle{level}")
    keep(loyalty_picture(), "loyalty")


def main():
    shop_pictures()
    for index, (color, emblem) in enumerate(SPONSORS):
        save(sponsor(hex_color(color), emblem), "sponsors", "sponsor_" + str(index))

    for name, color in BUTTONS.items():
        save(button(hex_color(color), "Corner" in name), "buttons", name)

    for name, (top, bottom, draw) in BACKGROUNDS.items():
        save(background(top, bottom, draw), "backgrounds", name)
    save(Canvas(4, 4), "backgrounds", "BG_Clear")

    icons = {
        "normalLeague": badge(hex_color("2F86D1")), "superLeagueBronze": badge(BRONZE), "superLeagueSilver": badge(SILVER),
        "premierLeague": badge(GOLD, lambda c: c.star(32, 28, 10, WHITE)),
        "matchRed": card(hex_color("D83A34")), "matchYellow": card(hex_color("F5C92B")),
        "matchYellowRed": icon(lambda c: (c.paste(card(hex_color("F5C92B")), 0, 0),
                                          c.rounded(28, 14, 54, 60, 3, hex_color("D83A34")))),
        "matchSubOut": icon(lambda c: arrow(c, hex_color("D83A34"), up=False)),
        "matchSubIn": icon(lambda c: arrow(c, hex_color("2FA35A"), up=True)),
        "matchGoal": icon(ball), "matchInjury": icon(lambda c: (c.circle(32, 32, 26, WHITE), c.rect(27, 14, 37, 50, hex_color("D83A34")),
                                                              c.rect(14, 27, 50, 37, hex_color("D83A34")))),
        "matchMom": icon(lambda c: c.star(32, 34, 26, GOLD)),
        "matchPenalty": icon(lambda c: (ball(c, 32, 28, 16), c.rect(14, 52, 50, 56, WHITE))),
        "matchPenaltyMiss": icon(lambda c: (ball(c, 32, 32, 18), c.line(16, 16, 48, 48, 6, hex_color("D83A34")),
                                            c.line(16, 48, 48, 16, 6, hex_color("D83A34")))),
        "matchShotON": icon(target(hex_color("2FA35A"))), "matchShotOFF": icon(target(hex_color("9A9A9A"))),
        "matchWhistle": icon(lambda c: (c.circle(32, 32, 30, hex_color("2B2B2B")), whistle(c))),
        "expandPanelExpand": icon(lambda c: (c.rect(14, 28, 50, 36, WHITE), c.rect(28, 14, 36, 50, WHITE))),
        "expandPanelCollapse": icon(lambda c: c.rect(14, 28, 50, 36, WHITE)),
        "singleArrow": icon(lambda c: chevron(c, 28, WHITE)),
        "doubleArrow": icon(lambda c: (chevron(c, 18, WHITE), chevron(c, 38, WHITE))),
        "roundArrows": icon(lambda c: (c.ring(32, 32, 18, 6, WHITE), c.rect(30, 8, 64, 26, CLEAR),
                                       c.polygon([(40, 4), (54, 16), (38, 24)], WHITE))),
        "globe": icon(lambda c: (c.circle(32, 32, 28, hex_color("2F86D1")), c.ring(32, 32, 28, 4, WHITE), c.ellipse(32, 32, 12, 28, CLEAR),
                                 c.ring(32, 32, 28, 4, WHITE), c.rect(6, 30, 58, 34, WHITE), c.rect(30, 6, 34, 58, WHITE),
                                 c.rect(10, 18, 54, 21, WHITE), c.rect(10, 43, 54, 46, WHITE))),
        "defenceCard": card(hex_color("00CBFF")), "midCard": card(hex_color("FF7400")), "attackCard": card(hex_color("E42B2B")),
        "League": icon(trophy(hex_color("2F86D1"))), "Cup": icon(trophy(SILVER)), "ChampionsLeague": icon(trophy(GOLD)),
        "ProLeague": icon(trophy(hex_color("8FC1FF"))), "ConferenceLeague": icon(trophy(hex_color("21A35A"))),
        "MasterLeague": icon(trophy(hex_color("B58A16"))),
    }
    for name, canvas in icons.items():
        save(canvas, "icons", name)
    for i, color in enumerate([BRONZE, SILVER, GOLD, hex_color("2F86D1"), hex_color("2FA35A"), hex_color("D83A34")]):
        save(icon(medal(color)), "achievements", f"achievement_{i}")
    # A level border per level reached, none reached grey; the solo borders mark a one-level achievement's claims.
    for i, color in enumerate([hex_color("636363"), BRONZE, SILVER, GOLD]):
        save(icon(lambda c, col=color: c.ring(32, 32, 27, 6, col)), "achievements", f"border_{i}")
    for i, color in enumerate([BRONZE, SILVER, GOLD]):
        save(icon(lambda c, col=color: (c.ring(32, 32, 27, 6, col), c.star(32, 6, 6, col))), "achievements", f"border_solo_{i}")
    for i, color in enumerate(RARITY):
        save(chest(hex_color(color)), "chests", f"chest_{i + 1}")
        save(card_frame(hex_color(color), back=False), "cards", f"front_{i + 1}")
        save(card_frame(hex_color(color), back=True), "cards", f"back_{i + 1}")
    save(card_frame(hex_color("6E6E6E"), back=False), "cards", "front_unknown")
    for i, (body, back) in enumerate(zip(STAFF, STAFF_BACK)):
        save(person(128, hex_color(body), hex_color(back)), "staff", f"large_{i + 1}")
        save(person(48, hex_color(body), hex_color(back)), "staff", f"small_{i + 1}")
    save(person(128, hex_color("1F2A44"), hex_color("9FB3C8")), "manager_default")
    for level in range(8):
        save(rank(level), "ranks", f"rank_{level}")
    for tier in range(1, 6):
        save(world_tour_tier(tier), "worldtour", f"tier_{tier}")
    save(plane(), "worldtour", "plane")

    for name, draw in {"roof": roof, "seats": seats, "parking": parking, "pitch": pitch_icon, "floodlights": floodlights}.items():
        save(facility(draw), "stadium", name)
    for name, draw in {"toilets": toilets, "food": food, "medical": medical, "merchandise": merchandise, "vip": vip}.items():
        for level in range(1, 4):
            save(facility(draw, level), "stadium", f"{name}_{level}")

    for size in range(1, 6):
        save(stadium_size(size), "stadium", f"size_{size}")
    save(lock(), "stadium", "lock")

    save(hand(), "effects", "tutorial_hand")
    for name, draw in PARTICLES.items():
        save(particle(draw), "effects", name)
    for name, draw in INLINE.items():
        save(icon(draw), "inline", name)


if __name__ == "__main__":
    main()
