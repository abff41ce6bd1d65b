#!/usr/bin/env python3
"""Draws one measure of a headless run's --history CSV as an SVG line chart, one line per power.

usage: tools/history-plot.py HISTORY.csv MEASURE OUT.svg   (MEASURE: a column, e.g. countries)
Needs nothing beyond Python 3.
"""
import csv
import sys
from collections import OrderedDict

WIDTH, HEIGHT = 960, 540
LEFT, RIGHT, TOP, BOTTOM = 60, 250, 40, 50
COLOURS = ["#1f77b4", "#ff7f0e", "#2ca02c", "#d62728", "#9467bd", "#8c564b", "#e377c2", "#7f7f7f", "#bcbd22",
           "#17becf", "#393b79", "#637939", "#8c6d31", "#843c39", "#7b4173", "#3182bd", "#000000"]


def main(source, measure, out):
    series = OrderedDict()
    human = set()
    with open(source, newline="", encoding="utf-8") as f:
        for row in csv.DictReader(f):
            series.setdefault(row["power"], []).append((int(row["month"]), int(row[measure])))
            if row["human"] == "1":
                human.add(row["power"])
    months = [m for points in series.values() for m, _ in points]
    values = [v for points in series.values() for _, v in points]
    m0, m1 = min(months), max(months)
    v0 = min(0, min(values))
    # Whole-number ticks, about five of them, with the top one at or above the largest value.
    step = max(1, -(-(max(values) - v0) // 5))
    v1 = v0 + step * max(1, -(-(max(values) - v0) // step))
    plot_w, plot_h = WIDTH - LEFT - RIGHT, HEIGHT - TOP - BOTTOM

    def x(m):
        return LEFT + (m - m0) / max(1, m1 - m0) * plot_w

    def y(v):
        return TOP + plot_h - (v - v0) / (v1 - v0) * plot_h

    svg = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{WIDTH}" height="{HEIGHT}" font-family="DejaVu Sans, sans-serif" font-size="12">',
           f'<rect width="{WIDTH}" height="{HEIGHT}" fill="white"/>',
           f'<text x="{LEFT}" y="24" font-size="16">{measure} at each month\'s end, by power</text>']
    for v in range(v0, v1 + 1, step):
        svg.append(f'<line x1="{LEFT}" x2="{LEFT + plot_w}" y1="{y(v):.1f}" y2="{y(v):.1f}" stroke="#ddd"/>')
        svg.append(f'<text x="{LEFT - 6}" y="{y(v) + 4:.1f}" text-anchor="end">{v:.0f}</text>')
    for year in range(m0 // 12, m1 // 12 + 1):
        m = year * 12
        if m0 <= m <= m1:
            svg.append(f'<line x1="{x(m):.1f}" x2="{x(m):.1f}" y1="{TOP + plot_h}" y2="{TOP + plot_h + 5}" stroke="#333"/>')
            svg.append(f'<text x="{x(m):.1f}" y="{TOP + plot_h + 20}" text-anchor="middle">{2021 + year}</text>')
    svg.append(f'<rect x="{LEFT}" y="{TOP}" width="{plot_w}" height="{plot_h}" fill="none" stroke="#333"/>')
    for i, (power, points) in enumerate(series.items()):
        colour = COLOURS[i % len(COLOURS)]
        width = 3.5 if power in human else 1.5
        path = " ".join(f"{x(m):.1f},{y(v):.1f}" for m, v in points)
        svg.append(f'<polyline points="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>')
        ly = TOP + 8 + i * 17
        svg.append(f'<line x1="{LEFT + plot_w + 15}" x2="{LEFT + plot_w + 40}" y1="{ly}" y2="{ly}" stroke="{colour}" stroke-width="{width}"/>')
        label = power + (" (you)" if power in human else "")
        svg.append(f'<text x="{LEFT + plot_w + 46}" y="{ly + 4}">{label}</text>')
    svg.append("</svg>")
    with open(out, "w", encoding="utf-8") as f:
        f.write("\n".join(svg) + "\n")


if __name__ == "__main__":
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    main(*sys.argv[1:])
