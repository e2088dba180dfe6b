"""A tiny raster canvas for the picture generator: RGBA floats, anti-aliased shapes, PNG output."""
import math
import struct
import zlib


def hex_color(text, alpha=1.0):
    text = text.lstrip("#")
    return (int(text[0:2], 16) / 255, int(text[2:4], 16) / 255, int(text[4:6], 16) / 255, alpha)


def shade(color, factor):
    return tuple(min(1.0, max(0.0, c * factor)) for c in color[:3]) + (color[3],)


def lerp(a, b, t):
    return tuple(x + (y - x) * t for x, y in zip(a, b))


class Canvas:
    def __init__(self, width, height, fill=(0, 0, 0, 0)):
        self.width, self.height = width, height
        self.px = [list(fill) for _ in range(width * height)]

    def blend(self, x, y, color, coverage=1.0):
        """Paints over the pixel; a colour of None cuts the pixel away instead, for gaps inside white glyphs."""
        if coverage <= 0 or not (0 <= x < self.width and 0 <= y < self.height):
            return
        p = self.px[y * self.width + x]
        if color is None:
            p[3] *= 1 - min(1.0, coverage)
            return
        a = color[3] * min(1.0, coverage)
        out_a = a + p[3] * (1 - a)
        if out_a <= 0:
            return
        for k in range(3):
            p[k] = (color[k] * a + p[k] * p[3] * (1 - a)) / out_a
        p[3] = out_a

    def shape(self, distance, color, box=None):
        """Fills where the signed distance (pixels, negative inside) is below zero, anti-aliased over a pixel."""
        x0, y0, x1, y1 = box or (0, 0, self.width, self.height)
        for y in range(max(0, int(y0) - 1), min(self.height, int(math.ceil(y1)) + 1)):
            for x in range(max(0, int(x0) - 1), min(self.width, int(math.ceil(x1)) + 1)):
                d = distance(x + 0.5, y + 0.5)
                self.blend(x, y, color, 0.5 - d)

    def rect(self, x0, y0, x1, y1, color):
        self.shape(lambda x, y: max(x0 - x, x - x1, y0 - y, y - y1), color, (x0, y0, x1, y1))

    def rounded(self, x0, y0, x1, y1, radius, color):
        cx, cy, hx, hy = (x0 + x1) / 2, (y0 + y1) / 2, (x1 - x0) / 2, (y1 - y0) / 2

        def d(x, y):
            qx, qy = abs(x - cx) - hx + radius, abs(y - cy) - hy + radius
            return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - radius
        self.shape(d, color, (x0, y0, x1, y1))

    def circle(self, cx, cy, r, color):
        self.shape(lambda x, y: math.hypot(x - cx, y - cy) - r, color, (cx - r, cy - r, cx + r, cy + r))

    def ellipse(self, cx, cy, rx, ry, color):
        self.shape(lambda x, y: (math.hypot((x - cx) / rx, (y - cy) / ry) - 1) * min(rx, ry), color,
                   (cx - rx, cy - ry, cx + rx, cy + ry))

    def arc(self, cx, cy, r, thickness, start, end, color):
        """A round-capped stroke along the circle from start to end degrees, clockwise on screen (0 is right, 90 down)."""
        a0, sweep = math.radians(start), math.radians(end - start)
        ends = [(cx + r * math.cos(a), cy + r * math.sin(a)) for a in (a0, a0 + sweep)]

        def d(x, y):
            if (math.atan2(y - cy, x - cx) - a0) % (2 * math.pi) <= sweep:
                return abs(math.hypot(x - cx, y - cy) - r) - thickness / 2
            return min(math.hypot(x - ex, y - ey) for ex, ey in ends) - thickness / 2
        pad = r + thickness
        self.shape(d, color, (cx - pad, cy - pad, cx + pad, cy + pad))

    def ring(self, cx, cy, r, thickness, color):
        self.shape(lambda x, y: abs(math.hypot(x - cx, y - cy) - r) - thickness / 2, color,
                   (cx - r - thickness, cy - r - thickness, cx + r + thickness, cy + r + thickness))

    def polygon(self, points, color, samples=4):
        xs, ys = [p[0] for p in points], [p[1] for p in points]
        for y in range(max(0, int(min(ys))), min(self.height, int(math.ceil(max(ys))) + 1)):
            for x in range(max(0, int(min(xs))), min(self.width, int(math.ceil(max(xs))) + 1)):
                hits = sum(inside(points, x + (i + 0.5) / samples, y + (j + 0.5) / samples)
                           for i in range(samples) for j in range(samples))
                self.blend(x, y, color, hits / samples ** 2)

    def line(self, ax, ay, bx, by, width, color):
        def d(x, y):
            px, py, vx, vy = x - ax, y - ay, bx - ax, by - ay
            t = max(0.0, min(1.0, (px * vx + py * vy) / (vx * vx + vy * vy)))
            return math.hypot(px - vx * t, py - vy * t) - width / 2
        pad = width
        self.shape(d, color, (min(ax, bx) - pad, min(ay, by) - pad, max(ax, bx) + pad, max(ay, by) + pad))

    def star(self, cx, cy, r, color, points=5, inner=0.4, turn=0.0):
        pts = []
        for k in range(points * 2):
            a = -math.pi / 2 + turn + k * math.pi / points
            rr = r if k % 2 == 0 else r * inner
            pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        self.polygon(pts, color)

    def gradient(self, top, bottom):
        for y in range(self.height):
            c = lerp(top, bottom, y / max(1, self.height - 1))
            for x in range(self.width):
                self.blend(x, y, c)

    def paste(self, other, ox, oy):
        for y in range(other.height):
            for x in range(other.width):
                p = other.px[y * other.width + x]
                self.px[(oy + y) * self.width + ox + x] = list(p)

    def save(self, path):
        rows = bytearray()
        for y in range(self.height):
            rows.append(0)
            for x in range(self.width):
                rows.extend(int(round(max(0.0, min(1.0, c)) * 255)) for c in self.px[y * self.width + x])
        with open(path, "wb") as f:
            f.write(b"\x89PNG\r\n\x1a\n")
            chunk(f, b"IHDR", struct.pack(">IIBBBBB", self.width, self.height, 8, 6, 0, 0, 0))
            chunk(f, b"IDAT", zlib.compress(bytes(rows), 9))
            chunk(f, b"IEND", b"")


def inside(points, x, y):
    hit = False
    j = len(points) - 1
    for i in range(len(points)):
        xi, yi = points[i]
        xj, yj = points[j]
        if (yi > y) != (yj > y) and x < (xj - xi) * (y - yi) / (yj - yi) + xi:
            hit = not hit
        j = i
    return hit


def chunk(f, kind, data):
    f.write(struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF))
