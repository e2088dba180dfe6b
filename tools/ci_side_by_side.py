#!/usr/bin/env python3
"""Runs CI (.ci/run) three times side by side on this machine, each in its own fresh clone of the current commit,
for five rounds in a row, and prints each run's time and summary line. It ends by itself: after the fifth round, or
after the first round in which a run failed. Each round's clones are removed after it; the runs' logs stay in the
temporary folder named at the start.

    tools/ci_side_by_side.py [--runs 3] [--rounds 5]

Exits 0 when every run of every round passed.
"""
import argparse
import os
import shutil
import signal
import subprocess
import sys
import tempfile
import time

REPO = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))


def git(*args, cwd=REPO):
    return subprocess.run(["git", *args], cwd=cwd, check=True, capture_output=True, text=True).stdout.strip()


def clone(commit, folder):
    subprocess.run(["git", "clone", "--quiet", "--no-checkout", REPO, folder], check=True)
    git("checkout", "--quiet", "--detach", commit, cwd=folder)


def summary(log):
    with open(log, encoding="utf-8", errors="replace") as f:
        lines = [line.strip() for line in f if line.strip()]
    return lines[-1] if lines else "(no output)"


def run_round(commit, workdir, number, runs):
    started = []
    for run in range(1, runs + 1):
        folder = os.path.join(workdir, f"round{number}-run{run}")
        clone(commit, folder)
        log = open(os.path.join(workdir, f"round{number}-run{run}.log"), "w", encoding="utf-8")
        # Each run in a session of its own, so stopping the script stops the run's whole tree.
        process = subprocess.Popen([os.path.join(folder, ".ci", "run")], cwd=folder, stdout=log, stderr=subprocess.STDOUT,
                                   start_new_session=True)
        started.append((run, folder, log, process, time.monotonic()))
    passed = True
    try:
        for run, folder, log, process, began in started:
            code = process.wait()
            log.close()
            seconds = time.monotonic() - began
            passed &= code == 0
            print(f"round {number} run {run}: exit {code} after {int(seconds // 60)} min {seconds % 60:.0f} s: {summary(log.name)}",
                  flush=True)
    finally:
        for _, _, log, process, _ in started:
            if process.poll() is None:
                os.killpg(process.pid, signal.SIGTERM)
                process.wait()
            log.close()
    for _, folder, _, _, _ in started:
        shutil.rmtree(folder, ignore_errors=True)
    return passed


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--runs", type=int, default=3, help="runs side by side in each round")
    parser.add_argument("--rounds", type=int, default=5, help="rounds in a row")
    args = parser.parse_args()
    commit = git("rev-parse", "HEAD")
    workdir = tempfile.mkdtemp(prefix="ci-side-by-side-")
    print(f"commit {commit}; {args.runs} runs side by side, {args.rounds} rounds; logs in {workdir}", flush=True)
    # A stop from outside ends the running round's runs too (run_round's finally).
    signal.signal(signal.SIGTERM, lambda *_: sys.exit(143))
    passed_rounds = 0
    try:
        for number in range(1, args.rounds + 1):
            if not run_round(commit, workdir, number, args.runs):
                break
            passed_rounds += 1
    finally:
        print(f"{passed_rounds} of {args.rounds} rounds passed", flush=True)
    return 0 if passed_rounds == args.rounds else 1


if __name__ == "__main__":
    sys.exit(main())
