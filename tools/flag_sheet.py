#!/usr/bin/python3
"""Writes the flag sheet (assets/sprites/flags.png), its index and the flags' licence from the public-domain
svg-country-flags package; a code the package lacks keeps its generated design from flags.py.

Needs npm and Debian's python3-pil (apt-get install -y python3-pil): run it with /usr/bin/python3, since a
python3 earlier on PATH may lack PIL. Only maintainers run it; the sheet is committed, so builds need no network.
"""
import base64
import hashlib
import io
import json
import os
import subprocess
import sys
import tarfile
import tempfile

from PIL import Image

import flags

PACKAGE, VERSION = "svg-country-flags", "1.2.10"
# The tarball's hash as the registry published it, so a changed package is refused rather than drawn.
INTEGRITY = "sha512-xrqwo0TYf/h2cfPvGpjdSuSguUbri4vNNizBnwzoZnX0xGo3O5nGJMlbYEp7NOYcnPGBm6LE2axqDWSB847bLw=="
RENDERS = "package/png1000px/"
# Our codes for the home nations, which the package files under Great Britain.
PACKAGE_CODES = {"en": "gb-eng", "ct": "gb-sct", "wa": "gb-wls"}
COLUMNS = 16
# How far a flag's proportions may differ from the cell's and still be stretched to fill it.
NEAR_PROPORTIONS = 0.12
SPRITES = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "sprites")


def fetch(folder):
    """The package tarball, packed by npm into the folder and checked against the pinned hash."""
    subprocess.run(["npm", "pack", f"{PACKAGE}@{VERSION}", "--pack-destination", folder, "--silent"],
                   check=True, stdout=subprocess.DEVNULL)
    path = os.path.join(folder, f"{PACKAGE}-{VERSION}.tgz")
    with open(path, "rb") as f:
        digest = "sha512-" + base64.b64encode(hashlib.sha512(f.read()).digest()).decode()
    if digest != INTEGRITY:
        sys.exit(f"{PACKAGE} {VERSION} does not match its pinned hash; refusing it.")
    return path


def fitted(png):
    """The flag scaled into the cell: filling it when its proportions are near the cell's (5:3, 4:3), so a
    row of flags lines up; otherwise (2:1, square) whole and centred, with clear margins."""
    flag = Image.open(io.BytesIO(png)).convert("RGBA")
    stretch = (flag.width / flag.height) / (flags.W / flags.H)
    if abs(stretch - 1) <= NEAR_PROPORTIONS:
        size = (flags.W, flags.H)
    else:
        scale = min(flags.W / flag.width, flags.H / flag.height)
        size = (max(1, round(flag.width * scale)), max(1, round(flag.height * scale)))
    cell = Image.new("RGBA", (flags.W, flags.H), (0, 0, 0, 0))
    cell.paste(flag.resize(size, Image.LANCZOS), ((flags.W - size[0]) // 2, (flags.H - size[1]) // 2))
    return cell


def generated(code):
    """The design flags.py draws for a code, as a PIL image."""
    canvas = flags.flag(code)
    data = bytes(round(max(0.0, min(1.0, c)) * 255) for p in canvas.px for c in p)
    return Image.frombytes("RGBA", (canvas.width, canvas.height), data)


def licence(tar):
    """The package's own licence words: its licence field and its readme's paragraph on copyright."""
    meta = json.load(tar.extractfile("package/package.json"))
    readme = tar.extractfile("package/README.md").read().decode()
    paragraph = next(p for p in readme.split("\n\n") if "copyright" in p)
    return (f"The flags in flags.png are scaled from the PNG renders of the npm package {PACKAGE} {VERSION}\n"
            f"by {meta['author']} (licence: {meta['license']}, public domain). From its readme:\n\n{paragraph.strip()}\n")


def main():
    with tempfile.TemporaryDirectory() as folder, tarfile.open(fetch(folder)) as tar:
        # Read straight from the archive: nothing is unpacked, so no entry can write outside the folder.
        renders = {m.name[len(RENDERS):-4]: m for m in tar.getmembers() if m.isfile() and m.name.startswith(RENDERS)}
        rows = -(-len(flags.CODES) // COLUMNS)
        sheet = Image.new("RGBA", (flags.W * COLUMNS, flags.H * rows), (0, 0, 0, 0))
        missing = []
        for i, code in enumerate(flags.CODES):
            member = renders.get(PACKAGE_CODES.get(code, code))
            if member is None:
                missing.append(code)
            cell = fitted(tar.extractfile(member).read()) if member else generated(code)
            sheet.paste(cell, (i % COLUMNS * flags.W, i // COLUMNS * flags.H))
        sheet.save(os.path.join(SPRITES, "flags.png"), optimize=True)
        with open(os.path.join(SPRITES, "flags_atlas.json"), "w") as f:
            json.dump({"cellWidth": flags.W, "cellHeight": flags.H, "names": flags.CODES}, f, indent=1)
            f.write("\n")
        with open(os.path.join(SPRITES, "flags_LICENSE.txt"), "w") as f:
            f.write(licence(tar))
    print(f"{len(flags.CODES) - len(missing)} flags from {PACKAGE}; generated: {' '.join(missing) or 'none'}")


if __name__ == "__main__":
    main()
