"""Simple flag designs, drawn at 48 by 32: the well-known ones close to their real look, the rest made up from the code."""
import hashlib

from pictures import Canvas, hex_color

W, H = 48, 32

C = {k: hex_color(v) for k, v in {
    "R": "D52B1E", "W": "FFFFFF", "B": "0039A6", "N": "012169", "G": "009A44", "Y": "FFCD00", "K": "000000",
    "O": "FF8200", "L": "6CACE4", "M": "8A1538", "S": "00A3DD", "D": "DD0000", "F": "FFCE00", "E": "7B3F00",
}.items()}

# Every code of the continent lists and the named codes outside them.
CODES = """ao bf bi bj bw cd cf cg ci cm cv dj dz eg eh er et ga gh gm gn gq gw ke kh km lr ls ly ma mg ml mr mu mw mz na
ne ng re rw sc sd sh sl sn so ss st sz td tf tg tn tz ug yt za zm zw aq bv gs hm ae af am bd bh bn bt cc cn cx id il in
io iq ir jo jp kg kp kr kw la lb lk mm mn mv my np om ph pk ps qa sa sg sy th tj tl tm uz vn ye sx ad al at ax az ba be
bg by ch ct cy cz de dk ee en es fi fo fr ge gg gi gr hr hu ie im is it je kz li lt lu lv mc md me mk mt nl no pl pt ro
rs ru se si sj sk sm tr ua va wa ag ai bb bl bm bs bz ca cr cu dm do gd gl gp gt hn ht jm kn ky lc mf mq ms mx ni pa pm
pr sv tc um us vc vg vi as au ck fj fm gu ki mh mp nc nf nr nu nz pf pg pn pw sb tk to tv vu wf ws ar aw bo bq br cl co
cw ec fk gf gy pe py sr tt uy ve hk mo tw""".split()

DESIGNS = {
    "ad": ("v", "BYR"), "ae": ("hoist", "R", "GWK"), "af": ("v", "KRG"), "al": ("disc", "R", "K"), "am": ("h", "RBO"),
    "ao": ("h", "RK"), "ar": ("h", "LWL", "Y"), "at": ("h", "RWR"), "au": ("ensign", "N"), "az": ("h", "SRG"),
    "ba": ("tri", "B", "Y"), "bd": ("disc", "G", "R"), "be": ("v", "KFD"), "bf": ("h", "RG", "Y"), "bg": ("h", "WGR"),
    "bh": ("hoist", "M", "W"), "bj": ("hoist", "G", "YR"), "br": ("diamond", "G", "Y", "N"), "bw": ("h", "LKL"),
    "by": ("h", "RRG"), "ca": ("v", "RWR", "R"), "cd": ("diag", "S", "R"), "cg": ("diag", "G", "Y"),
    "ch": ("cross", "R", "W"), "ci": ("v", "OWG"), "cl": ("chile",), "cm": ("v", "GRY", "Y"), "cn": ("canton_star", "R", "Y"),
    "co": ("h", "YYBR"), "cr": ("h", "BWRRWB"), "ct": ("saltire", "B", "W"), "cu": ("tri", "BWBWB", "R"),
    "cy": ("disc", "W", "O"), "cz": ("tri", "WR", "B"), "de": ("h", "KDF"), "dk": ("nordic", "D", "W"),
    "dz": ("v", "GW", "R"), "ec": ("h", "YYBR"), "ee": ("h", "SKW"), "eg": ("h", "RWK", "F"), "en": ("stcross", "W", "R"),
    "es": ("h", "RYYR"), "et": ("h", "GYR", "B"), "fi": ("nordic", "W", "N"), "fr": ("v", "NWD"), "gb": ("union",),
    "ge": ("stcross", "W", "R"), "gh": ("h", "RYG", "K"), "gr": ("greece",), "hr": ("h", "RWN"), "hu": ("h", "RWG"),
    "ie": ("v", "GWO"), "il": ("h", "WBWWWBW", "B"), "in": ("h", "OWG", "N"), "iq": ("h", "RWK"), "ir": ("h", "GWR"),
    "is": ("nordic", "N", "W", "R"), "it": ("v", "GWR"), "jm": ("saltire", "G", "Y"), "jo": ("hoist", "R", "KWG"),
    "jp": ("disc", "W", "R"), "ke": ("h", "KRG"), "kr": ("disc", "W", "N"), "kp": ("h", "BRRRB", "W"),
    "kz": ("disc", "S", "Y"), "lb": ("h", "RWWR", "G"), "lt": ("h", "YGR"), "lu": ("h", "RWS"), "lv": ("h", "MMWMM"),
    "ly": ("h", "RKKG"), "ma": ("star", "R", "G"), "mc": ("h", "RW"), "md": ("v", "BYR"), "me": ("border", "R", "Y"),
    "mk": ("disc", "R", "Y"), "ml": ("v", "GYR"), "mn": ("v", "RBR"), "mx": ("v", "GWR", "E"), "my": ("stripes_canton", "RW", "N", "Y"),
    "ng": ("v", "GWG"), "nl": ("h", "RWN"), "no": ("nordic", "R", "W", "N"), "nz": ("ensign", "N"), "pe": ("v", "RWR"),
    "ph": ("tri", "BR", "W"), "pk": ("hoist", "W", "GGG"), "pl": ("h", "WR"), "ps": ("tri", "KWG", "R"),
    "pt": ("v", "GRR", "Y"), "py": ("h", "RWB"), "qa": ("hoist", "W", "M"), "ro": ("v", "BYR"), "rs": ("h", "RBW"),
    "ru": ("h", "WBR"), "sa": ("bar", "G", "W"), "se": ("nordic", "B", "Y"), "sg": ("h", "RW", "W"), "si": ("h", "WBR"),
    "sk": ("h", "WBR", "R"), "sn": ("v", "GYR", "G"), "th": ("h", "RWBBWR"), "tn": ("disc", "R", "W"),
    "tr": ("crescent", "R", "W"), "tw": ("canton_disc", "R", "N", "W"), "ua": ("h", "BY"), "us": ("stripes_canton", "RWRWRWR", "N", "W"),
    "uy": ("stripes_canton", "WLWLWLWLW", "W", "Y"), "ve": ("h", "YBR"), "vn": ("star", "R", "Y"), "wa": ("h", "WG", "R"),
    "za": ("tri", "RB", "G"), "hk": ("star", "R", "W"), "mo": ("disc", "G", "W"), "gl": ("h", "WR", "R"),
    "sx": ("tri", "RW", "B"), "ax": ("nordic", "B", "Y", "R"), "fo": ("nordic", "W", "B", "R"), "sj": ("nordic", "R", "W", "N"),
    "bv": ("nordic", "R", "W", "N"), "va": ("v", "FW"), "sm": ("h", "WL"), "li": ("h", "NR"), "mt": ("v", "WR"),
}

PALETTE = "RWBNGYKOLMS"


def made_up(code):
    """A design of two or three stripes and maybe a star or disc, the same for the same code."""
    digest = hashlib.sha256(code.encode()).digest()
    colors = []
    for b in digest[1:]:
        c = PALETTE[b % len(PALETTE)]
        if not colors or colors[-1] != c:
            colors.append(c)
        if len(colors) == 2 + digest[0] % 2:
            break
    kind = "h" if digest[5] % 2 else "v"
    emblem = PALETTE[digest[6] % len(PALETTE)]
    if digest[7] % 3 == 0 and emblem not in colors:
        return ("star", colors[0], emblem) if digest[8] % 2 else (kind, "".join(colors), emblem)
    return (kind, "".join(colors))


def stripes(canvas, colors, horizontal, x0=0, y0=0, x1=W, y1=H):
    n = len(colors)
    for i, c in enumerate(colors):
        if horizontal:
            canvas.rect(x0, y0 + (y1 - y0) * i / n, x1, y0 + (y1 - y0) * (i + 1) / n, C[c])
        else:
            canvas.rect(x0 + (x1 - x0) * i / n, y0, x0 + (x1 - x0) * (i + 1) / n, y1, C[c])


def union_canton(canvas, x1, y1):
    canvas.rect(0, 0, x1, y1, C["N"])
    for a, b in (((0, 0), (x1, y1)), ((0, y1), (x1, 0))):
        canvas.line(*a, *b, y1 / 5, C["W"])
        canvas.line(*a, *b, y1 / 12, C["R"])
    canvas.rect(x1 / 2 - y1 / 6, 0, x1 / 2 + y1 / 6, y1, C["W"])
    canvas.rect(0, y1 / 2 - y1 / 6, x1, y1 / 2 + y1 / 6, C["W"])
    canvas.rect(x1 / 2 - y1 / 10, 0, x1 / 2 + y1 / 10, y1, C["R"])
    canvas.rect(0, y1 / 2 - y1 / 10, x1, y1 / 2 + y1 / 10, C["R"])


def draw(design):
    cv = Canvas(W, H)
    kind, args = design[0], design[1:]
    if kind in ("h", "v"):
        stripes(cv, args[0], kind == "h")
        if len(args) > 1:
            cv.circle(W / 2, H / 2, H / 6, C[args[1]])
    elif kind == "hoist":
        cv.rect(0, 0, W, H, C[args[0]])
        stripes(cv, args[1], True, x0=W / 4)
    elif kind == "tri":
        stripes(cv, args[0], True)
        cv.polygon([(0, 0), (W * 0.45, H / 2), (0, H)], C[args[1]])
    elif kind == "disc":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.circle(W / 2, H / 2, H * 0.3, C[args[1]])
    elif kind == "star":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.star(W / 2, H / 2, H * 0.36, C[args[1]])
    elif kind == "canton_star":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.star(W / 6, H / 4, H / 6, C[args[1]])
        for x, y in ((W / 3, H / 10), (W * 0.4, H / 5), (W * 0.4, H / 3), (W / 3, H * 0.43)):
            cv.star(x, y, H / 18, C[args[1]])
    elif kind == "nordic":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.rect(W * 0.28, 0, W * 0.42, H, C[args[1]])
        cv.rect(0, H * 0.39, W, H * 0.61, C[args[1]])
        if len(args) > 2:
            cv.rect(W * 0.315, 0, W * 0.385, H, C[args[2]])
            cv.rect(0, H * 0.445, W, H * 0.555, C[args[2]])
    elif kind == "cross":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.rect(W / 2 - 3, H * 0.2, W / 2 + 3, H * 0.8, C[args[1]])
        cv.rect(W / 2 - 10, H / 2 - 3, W / 2 + 10, H / 2 + 3, C[args[1]])
    elif kind == "stcross":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.rect(W / 2 - 3, 0, W / 2 + 3, H, C[args[1]])
        cv.rect(0, H / 2 - 3, W, H / 2 + 3, C[args[1]])
    elif kind == "saltire":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.line(0, 0, W, H, 6, C[args[1]])
        cv.line(0, H, W, 0, 6, C[args[1]])
    elif kind == "diamond":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.polygon([(W / 2, 3), (W - 4, H / 2), (W / 2, H - 3), (4, H / 2)], C[args[1]])
        cv.circle(W / 2, H / 2, H * 0.25, C[args[2]])
    elif kind == "diag":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.line(0, H, W, 0, 7, C[args[1]])
    elif kind == "border":
        cv.rect(0, 0, W, H, C[args[1]])
        cv.rect(2, 2, W - 2, H - 2, C[args[0]])
        cv.circle(W / 2, H / 2, H / 5, C[args[1]])
    elif kind == "bar":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.rect(W * 0.2, H * 0.68, W * 0.8, H * 0.74, C[args[1]])
    elif kind == "crescent":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.circle(W * 0.4, H / 2, H * 0.3, C[args[1]])
        cv.circle(W * 0.46, H / 2, H * 0.24, C[args[0]])
        cv.star(W * 0.66, H / 2, H * 0.12, C[args[1]])
    elif kind == "stripes_canton":
        stripes(cv, args[0], True)
        cv.rect(0, 0, W * 0.45, H * 0.54, C[args[1]])
        cv.star(W * 0.22, H * 0.27, H * 0.16, C[args[2]])
    elif kind == "canton_disc":
        cv.rect(0, 0, W, H, C[args[0]])
        cv.rect(0, 0, W / 2, H / 2, C[args[1]])
        cv.circle(W / 4, H / 4, H / 8, C[args[2]])
    elif kind == "ensign":
        cv.rect(0, 0, W, H, C[args[0]])
        union_canton(cv, W / 2, H / 2)
        for x, y in ((W * 0.75, H * 0.3), (W * 0.68, H * 0.6), (W * 0.85, H * 0.55), (W * 0.75, H * 0.82), (W / 4, H * 0.75)):
            cv.star(x, y, H / 12, C["W"])
    elif kind == "union":
        union_canton(cv, W, H)
    elif kind == "chile":
        stripes(cv, "WR", True)
        cv.rect(0, 0, H / 2, H / 2, C["B"])
        cv.star(H / 4, H / 4, H / 8, C["W"])
    elif kind == "greece":
        stripes(cv, "BWBWBWBWB", True)
        cv.rect(0, 0, H * 5 / 9, H * 5 / 9, C["B"])
        cv.rect(H * 5 / 18 - 1.8, 0, H * 5 / 18 + 1.8, H * 5 / 9, C["W"])
        cv.rect(0, H * 5 / 18 - 1.8, H * 5 / 9, H * 5 / 18 + 1.8, C["W"])
    else:
        raise ValueError(kind)
    return cv


def flag(code):
    return draw(DESIGNS.get(code) or made_up(code))
