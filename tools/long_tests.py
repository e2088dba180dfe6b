#!/usr/bin/env python3
"""Reads the trx files of a test run (dotnet test --logger trx --results-directory FOLDER) and prints where the time
went: each test run's test count, summed test time and span, then the slowest tests. With --write, it also writes
tests/Game.Tests/Harness/LongTests.txt: the test classes whose longest test took at least --min seconds, longest
first, which the test shares start first (Harness/LongTestsFirst.cs).

    tools/long_tests.py FOLDER [--top 30] [--write] [--min 5]
"""
import argparse
import glob
import os
import xml.etree.ElementTree as ET

NS = "{http://microsoft.com/schemas/VisualStudio/TeamTest/2010}"
REPO = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
LIST = os.path.join(REPO, "tests", "Game.Tests", "Harness", "LongTests.txt")


def seconds(duration):
    hours, minutes, secs = duration.split(":")
    return int(hours) * 3600 + int(minutes) * 60 + float(secs)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("folder")
    parser.add_argument("--top", type=int, default=30)
    parser.add_argument("--write", action="store_true")
    parser.add_argument("--min", type=float, default=5.0)
    args = parser.parse_args()
    tests = []
    for trx in sorted(glob.glob(os.path.join(args.folder, "*.trx"))):
        root = ET.parse(trx).getroot()
        classes = {unit.get("id"): unit.find(NS + "TestMethod").get("className") for unit in root.iter(NS + "UnitTest")}
        sources = {unit.find(NS + "TestMethod").get("codeBase") for unit in root.iter(NS + "UnitTest")}
        results = [(seconds(r.get("duration", "0:0:0")), classes.get(r.get("testId"), "?"), r.get("testName"))
                   for r in root.iter(NS + "UnitTestResult")]
        times = root.find(NS + "Times")
        source = os.path.basename(sorted(sources)[0]) if sources else os.path.basename(trx)
        print(f"{source:34} {len(results):5} tests {sum(r[0] for r in results):8.1f} s of tests, "
              f"{times.get('start')[11:19]} to {times.get('finish')[11:19]}")
        tests += results
    tests.sort(reverse=True)
    print(f"{len(tests)} tests, {sum(t[0] for t in tests):.0f} s in all; the slowest:")
    for duration, _, name in tests[:args.top]:
        print(f"{duration:8.1f} {name[:160]}")
    if args.write:
        longest = {}
        for duration, test_class, _ in tests:
            longest.setdefault(test_class, duration)
        names = [c for c, d in sorted(longest.items(), key=lambda item: -item[1]) if d >= args.min]
        with open(LIST, "w", encoding="utf-8") as f:
            f.write("# The test classes whose longest test took longest in a full run, longest first (tools/long_tests.py).\n")
            f.writelines(name + "\n" for name in names)
        print(f"wrote {len(names)} classes to {os.path.relpath(LIST, REPO)}")


if __name__ == "__main__":
    main()
